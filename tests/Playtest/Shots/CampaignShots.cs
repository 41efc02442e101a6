namespace Zorvelkan.Playtest;

/// <summary>The campaign's own roads, early and late, at even steps along a level.</summary>
internal sealed class CampaignShots : ShotList
{
    private const int ShotsPerLevel = 5;

    protected override void Play()
    {
        foreach (var counter in (int[])[3, 14, 25, 31])
        {
            Start(counter);
            var length = Model.RoadPositions[^1].EndZ;
            for (var shot = 0; shot < ShotsPerLevel; shot++)
            {
                Bot.PlayUntil(() => Model.HeroPosition.Z > length * (shot + 0.2f) / ShotsPerLevel);
                Shoot($"level-{counter + 1}-{shot + 1}");
            }
        }
    }
}
