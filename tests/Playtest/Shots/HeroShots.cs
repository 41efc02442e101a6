namespace Zorvelkan.Playtest;

/// <summary>The hero on the road.</summary>
internal sealed class HeroShots : ShotList
{
    protected override void Play()
    {
        Start(level: 0);
        Shoot("waiting");
        Bot.Play(0.8f);
        Shoot("smallest");
    }
}
