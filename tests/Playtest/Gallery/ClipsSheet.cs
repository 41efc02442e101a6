using Zorvelkan.Art;

namespace Zorvelkan.Playtest;

/// <summary>Every clip of the figure as a strip of poses; the moment of each event is among them.</summary>
internal sealed class ClipsSheet : FigureSheet
{
    private const int Poses = 10;
    private const int StripsPerPage = 7;

    protected override void Photograph()
    {
        foreach (var (page, clips) in FigureClips.Names.Chunk(StripsPerPage).Index())
        {
            using var sheet = Grid($"clips-{page + 1}", Poses, 180, 190);
            foreach (var clip in clips)
                Strip(sheet, clip);
        }
    }

    private void Strip(ContactSheet sheet, string name)
    {
        var clip = FigureClips.Load(name);
        var step = clip.Length / (clip.IsLooping ? Poses : Poses - 1);
        for (var pose = 0; pose < Poses; pose++)
        {
            var raised = clip.Events.FirstOrDefault(each => pose > 0 && Maths.RoundToInt(each.Time / step) == pose);
            var time = raised.Method == null ? pose * step : raised.Time;
            var figure = Hold(Cast(name), name, time);
            var hips = figure.Pelvis.Position;

            // Bounds do not follow a clip that travels, so the figure is brought back to the camera.
            figure.Root.Position = -Vector3.UnitZ * (name.StartsWith("Landing", StringComparison.Ordinal) ? hips.Z : 0);
            figure.Renderer.LocalBounds = Bounds.Around(hips, new Vector3(2));
            Studio.Look(new Vector3(0, MathF.Max(0.6f, hips.Y), 0), 3.1f, 245, 8);
            Shoot(sheet, pose == 0 ? name : $"{time:0.00} {raised.Method}", figure.Root);
        }
    }
}
