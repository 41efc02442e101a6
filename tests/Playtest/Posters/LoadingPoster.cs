/*
 * Composes a tall portrait scene that the base class photographs once staging returns. Places are
 * relative to the set, with the camera at negative z, so a larger z puts a thing further back.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Playtest;

/// <summary>The hero runs at the viewer among flying bricks, with the little runners beside him and the boss behind. The sky is left to the logo.</summary>
internal sealed class LoadingPoster() : Poster(1080, 1920)
{
    protected override void Stage()
    {
        Look(new Vector3(0, 1.7f, -6.6f), pitch: -5, fieldOfView: 56, roll: 3);
        AddFigure("TeamRed", new Vector3(-0.22f, 0, -1.2f), yaw: 194, scale: 2.15f, "Hero/Running", 0.18f);
        AddFigure("TeamYellow", new Vector3(-1.4f, 0, 0.2f), yaw: 170, scale: 0.95f, "Hero/Running", 0.43f);
        AddFigure("TeamBlue", new Vector3(0.85f, 0, -1.2f), yaw: 200, scale: 0.95f, "Hero/Running", 0.16f);
        AddFigure("TeamGreen", new Vector3(2.2f, 0, 3.6f), yaw: 190, scale: 0.95f, "Hero/Running", 0.4f);
        AddFigure("Boss", new Vector3(0.75f, 0, 9), yaw: 186, scale: 5.3f, "Hero/Victory", 0, FigureBuild.Boss).AddCrown();

        ReadOnlySpan<Vector3> bricks = [new(-1.85f, 1.75f, 1.6f), new(1.9f, 2.15f, 1.8f), new(-2.4f, 3.5f, 4)];
        for (var i = 0; i < bricks.Length; i++)
        {
            // The index gives the bricks unlike tilts: the first gets (25, 30, -30), the second
            // (75, -10, 5), the third (125, -50, 40).
            var brick = Set.Add("Brick", bricks[i], new Vector3(25 + 50 * i, 30 - 40 * i, 35 * i - 30));
            brick.SetUniformScale(0.7f);
            brick.Show(Bricks.Mesh, PropMaterials.Brick).WithShadow();
        }

        ReadOnlySpan<Vector3> gems = [new(-0.95f, 2.65f, -0.6f), new(1.3f, 1.35f, -1.2f), new(1.85f, 3.75f, 2.5f)];
        foreach (var gem in gems)
        {
            // Roll follows the side the gem is on: x -0.95 gives 19 degrees, x 1.3 gives -26.
            var node = Set.Add("Gem", gem, new Vector3(-12, 10, gem.X * -20));
            node.SetUniformScale(0.5f);
            Treasures.Gem(node);
        }
    }
}
