namespace Game.Configs;

/// <summary>The tokens by which the global edition's attribution service knows a won level and the level milestones.</summary>
public sealed class AttributionTokens
{
    public string LevelCompleted = "";
    public string Level8 = "";
    public string Level40 = "";
    public string Level98 = "";
    public string Level150 = "";
    public string Level200 = "";
    public string Level250 = "";
    public string Level300 = "";
    public string Level350 = "";
    public string Level400 = "";
    public string Level500 = "";
}
