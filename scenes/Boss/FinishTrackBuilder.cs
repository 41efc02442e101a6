/*
 * Puts a single record wall into the scene's world, inactive, and registers by name the factories
 * that make track tiles and the end wall on demand. RegisterTemplates needs no scene, but it must
 * have run before anything asks for "FinishSegment" or "FinishWall". The wall, the tile and the
 * end wall get their multiplier text from AddText, which gives them one style.
 */
namespace Zorvelkan.Scenes;

/// <summary>Builds the record wall, and the templates of the finish track's tiles and end wall.</summary>
internal static class FinishTrackBuilder
{
    public static void Build(MainScene scene)
    {
        var node = scene.World.Add("Record Wall");
        node.SetActive(false);
        var (player, label) = RecordWall.Build(node, BreakableWallView.AnimationName);
        node.Attach(new BreakableWallView { _animation = player, _multiplierText = AddText(label, size: 1.9f, maxWidth: 4.6f) });
    }

    public static void RegisterTemplates()
    {
        Templates.Register("FinishSegment", parent =>
        {
            var node = new Node("Finish Segment", parent);
            var (renderer, label) = FinishTrack.Tile(node);
            return node.Attach(new FinishSegmentView
            {
                _renderer = renderer,
                _multiplierText = AddText(label, size: 1.45f, maxWidth: 3.4f),
                _raisedColor = Theme.Gold,
            });
        });
        Templates.Register("FinishWall", parent =>
        {
            var node = new Node("Finish Wall", parent);
            return node.Attach(new FinishWallView { _multiplierText = AddText(FinishTrack.Wall(node), size: 1.35f, maxWidth: 2.6f) });
        });
    }

    /// <summary>
    /// Only size and width limit vary by caller, so a change of colour or outline here reaches the
    /// three labels together.
    /// </summary>
    private static WorldLabel AddText(Node node, float size, float maxWidth) =>
        node.Attach(new WorldLabel { FontSize = size, MaxWidth = maxWidth, Color = Theme.Text, OutlineColor = Theme.Ink, OutlineWidth = 0.05f });
}
