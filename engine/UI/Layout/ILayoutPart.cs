namespace Zorvelkan.Engine;

/// <summary>A component that sizes its own rectangle or places its children's, after the children have done the same.</summary>
internal interface ILayoutPart
{
    void Arrange(bool isForced);
}
