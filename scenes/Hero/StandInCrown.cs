namespace Zorvelkan.Scenes;

/// <summary>Shows a crown in the hat's holder while the hero wears no hat, so that a crowned crowd always has one.</summary>
internal sealed class StandInCrown(Node hat, Node crown) : Component
{
    protected override void OnLateFrame() => crown.SetActive(hat.Children.Count == 0);
}
