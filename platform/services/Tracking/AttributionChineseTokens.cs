namespace Game.Configs;

/// <summary>The tokens by which the Chinese edition's attribution service knows wins, watched videos and a player's return.</summary>
public sealed class AttributionChineseTokens
{
    public string LevelCompleted = "";
    public string FirstVideo = "";
    public string FiveVideos = "";
    public string TenVideos = "";
    public string Day1Retention = "";
    public string Day3Retention = "";
    public string Day7Retention = "";
    public string Level10 = "";
    public string Level15 = "";
}
