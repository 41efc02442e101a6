/*
 * Runs the hero past two groups of enemies and checks that the level badges over their heads are
 * never cut off by the picture's edge or laid over each other. At each check of the run, the
 * badges in sight are projected to viewport rectangles, and each fault is noted as text. The test
 * fails at the end with the list of distinct faults, so one run reports them all.
 */
namespace Zorvelkan.Tests;

public sealed class LevelSignTests
{
    [Fact]
    public void Roadside_badges_stay_whole_in_the_picture_and_apart_while_the_hero_runs_past()
    {
        using var game = new Course().Mobs(12).Add(LevelSegmentType.Enemies).Add(LevelSegmentType.Enemies).Mobs(6).Start();
        var enemies = game.Get<List<EnemyView>>();
        enemies.ForEach(enemy => enemy.SetLevel(1));
        var lastZ = enemies.Max(enemy => enemy.Node.Position.Z);
        game.Bot.Lane = 0;

        var faults = new List<string>();
        // The condition does the checking as a side effect and returns only whether he is 2 units
        // past the last enemy.
        game.Bot.PlayUntil(() =>
        {
            var shown = enemies.Where(IsInPicture).Select(enemy => (enemy, Box: BoxOf(enemy))).ToList();
            faults.AddRange(shown.Where(each => !Rect.Unit.Contains(each.Box.Min) || !Rect.Unit.Contains(each.Box.Max))
                .Select(each => $"{each.enemy._levelText.Text} cut at z {game.Model.HeroPosition.Z:0.0}"));
            // Two boxes that merely touch have an overlap of zero width or height and are no
            // fault. A clashing pair is noted twice, once from each side.
            faults.AddRange(shown.SelectMany(a => shown.Where(b => a.enemy != b.enemy && a.Box.Intersect(b.Box) is { Width: > 0, Height: > 0 })
                .Select(b => $"{a.enemy._levelText.Text} on {b.enemy._levelText.Text}")));
            return game.Model.HeroPosition.Z > lastZ + 2;
        }, timeoutSeconds: 30);

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    // His badge counts from the moment his head is in sight.
    private static bool IsInPicture(EnemyView enemy) =>
        enemy.Node.ActiveInHierarchy && enemy._levelCounterInnerTransform.ActiveInHierarchy
        && Camera.Main!.WorldToViewport(enemy._levelCounterOuterTransform.Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    /// <summary>
    /// The sign's corners are projected one by one and the smallest and largest values taken,
    /// because a badge turned or tilted towards the camera need not stay an upright rectangle on
    /// screen.
    /// </summary>
    private static Rect BoxOf(EnemyView enemy)
    {
        var sign = enemy._levelCounterInnerTransform.Get<KeptInPicture>()!;
        var (min, max) = (sign.Extent.Min, sign.Extent.Max);
        var corners = new[] { min, max, min with { X = max.X }, max with { X = min.X } }
            .Select(corner => Camera.Main!.WorldToViewport(sign.Node.TransformPoint(corner)).AsVector2()).ToArray();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
