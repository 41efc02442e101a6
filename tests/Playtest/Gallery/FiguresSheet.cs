/*
 * Photographs the standing figure in a grid of six columns. The hero and the boss take a row each,
 * with four angles at high detail and then the medium and low meshes. The last row holds four
 * materials, the roadside enemy and a crowd of still mobs. Each subject is removed by Shoot once
 * its picture is taken, so they never overlap.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Playtest;

/// <summary>The figure from all sides, at every detail level and in every material.</summary>
internal sealed class FiguresSheet : FigureSheet
{
    private static readonly Vector3 Middle = new(0, 0.55f, 0);

    protected override void Photograph()
    {
        using var sheet = Grid("figures", 6, 300, 360);
        foreach (var clip in new[] { "Hero/Idle", "Boss/Idle" })
        {
            foreach (var yaw in new[] { 180, 215, 270, 10 })
                Portrait(sheet, Cast(clip), yaw);

            Portrait(sheet, Cast(clip, FigureDetail.Medium), 200);
            Portrait(sheet, Cast(clip, FigureDetail.Low), 200);
        }

        foreach (var material in new[] { "TeamBlue", "TeamRed", "TeamGreen", "Rainbow" })
        {
            // Built directly because Cast would choose the material from the clip's name.
            var figure = Hold(new Figure(null, Models.LoadMaterial(material)), "Hero/Attack", 0);
            Studio.Look(Middle, 2.5f, 205, 10);
            Shoot(sheet, material, figure.Root);
        }

        // A roadside enemy as the level builds him.
        var enemy = Hold(new Figure(null, FigureMaterials.Enemy, FigureBuild.Boss), "Enemy/Attack", 0);
        enemy.AddHorns();
        Studio.Look(Middle, 2.5f, 205, 10);
        Shoot(sheet, "Enemy", enemy.Root);

        Crowd(sheet);
    }

    private void Portrait(ContactSheet sheet, Figure figure, float yaw)
    {
        // One aim and distance for all portraits keeps them comparable in size; the label gives
        // the cost of the mesh shown.
        Studio.Look(Middle, 2.5f, yaw, 10);
        Shoot(sheet, $"{figure.Renderer.Mesh!.TriangleCount} triangles", figure.Root);
    }

    private void Crowd(ContactSheet sheet)
    {
        string[] teams = ["TeamBlue", "TeamYellow", "TeamRed", "TeamGreen"];
        var crowd = new Node("Crowd");
        for (var index = 0; index < 32; index++)
        {
            // Four columns centred on the road, at -1.65, -0.55, 0.55 and 1.65, one team to each.
            // Whole division gives eight rows, 3.5 apart, from 0 to 24.5.
            crowd.Add("Mob", new Vector3(index % 4 * 1.1f - 1.65f, 0, index / 4 * 3.5f), new Vector3(0, 180, 0))
                .Show(FigureMeshes.StillMob(FigureDetail.Medium), Models.LoadMaterial(teams[index % 4]))
                .WithShadow();
        }

        Studio.Look(new Vector3(0, 0, 6), 17, 0, 18);
        // The mobs are children of the crowd node, so destroying it clears them all.
        Shoot(sheet, "Still mobs", crowd);
    }
}
