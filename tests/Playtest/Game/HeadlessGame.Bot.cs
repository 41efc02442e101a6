namespace Zorvelkan.Playtest;

public sealed partial class HeadlessGame
{
    /// <summary>Plays only while one of its methods runs.</summary>
    public Bot Bot => field ??= new Bot(this);
}
