namespace Zorvelkan.Art;

/// <summary>The physiques that the one skeleton can wear.</summary>
public enum FigureBuild
{
    Regular,
    Boss,
}
