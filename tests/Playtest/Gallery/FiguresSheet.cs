using Zorvelkan.Art;

namespace Zorvelkan.Playtest;

/// <summary>The figure from all sides, at every detail level, and in every material.</summary>
internal sealed class FiguresSheet : Sheet
{
    protected override void Write()
    {
        FigureArt.Register();
        var studio = new Studio();
        using var sheet = Grid("figures", 6, 320, 400);
        foreach (var (build, material, clip) in new[] { (FigureBuild.Regular, FigureMaterials.Toon, "Hero/Idle"), (FigureBuild.Boss, FigureMaterials.Boss, "Boss/Idle") })
        {
            foreach (var (detail, yaw) in new[] { (0, 180), (0, 215), (0, 270), (0, 10), (1, 200), (2, 200) })
            {
                var figure = new Figure(null, material, build, (FigureDetail)detail);
                figure.Player.Play(FigureClips.Load(clip));
                studio.Look(new Vector3(0, 0.52f, 0), 2.4f, yaw, 10);
                sheet.Add($"{build} {figure.Renderer.Mesh!.TriangleCount}");
                figure.Root.DestroyNow();
            }
        }
    }
}
