/*
 * Stages a runner and a curved route beside the lava pit its own course lays.
 */
namespace Zorvelkan.Playtest;

/// <summary>A lava pit, and the hero on his way round it.</summary>
internal sealed class LavaTrickPoster() : Poster(1000, 825)
{
    protected override Course Course => new Course().Empty(4).Road(".........", "~~~~~~...", ".........", "....*....").Empty(30);

    protected override void Stage()
    {
        // Replaces the base class's fixed distance, so the lava's near edge lies at z 3.1 within
        // the set wherever the course puts it.
        Set.Position = Vector3.UnitZ * (Game.Get<LavaView>()._meshRenderer.WorldBounds.Min.Z - 3.1f);
        Look(new Vector3(0.3f, 4.6f, -4.6f), pitch: 30, fieldOfView: 42, yaw: -2);
        AddFigure("TeamBlue", new Vector3(-1.1f, 0, 0.1f), yaw: 48, scale: 1.9f, "Hero/Running", 0.43f);
        AddRoute(new(0.2f, 0.4f), new(2.2f, 1.4f), new(1.8f, 7.5f), count: 6);
    }
}
