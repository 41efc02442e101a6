/*
 * Photographs animation clips as strips of poses in a contact sheet. FigureSheet prepares the
 * studio, then calls Photograph, which pages through the clip names, repeats six clips from other
 * angles and ends with a figure falling under physics. Strip casts a fresh figure for each pose
 * and Shoot destroys it, while RagdollStrip keeps one figure and steps the world between pictures.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Playtest;

/// <summary>Every clip of the figure as a strip of poses; the moment of each event is among them.</summary>
internal sealed class ClipsSheet : FigureSheet
{
    /// <summary>
    /// Both the pictures in a strip and the columns of the grid, so that each strip fills one row.
    /// </summary>
    private const int Poses = 10;
    private const int StripsPerPage = 7;

    protected override void Photograph()
    {
        foreach (var (page, clips) in FigureClips.Names.Chunk(StripsPerPage).Index())
        {
            using var sheet = Grid($"clips-{page + 1}", Poses, 180, 190);
            foreach (var clip in clips)
                Strip(sheet, clip, yaw: 245);
        }

        using var inPlay = Grid("clips-in-play", Poses, 180, 190);
        foreach (var clip in new[] { "Hero/Idle", "Hero/Running", "Hero/DodgeLeft" })
            Strip(inPlay, clip, yaw: 0);
        foreach (var clip in new[] { "Hero/Victory", "Mob/Idle", "BigBoss/Beaten" })
            Strip(inPlay, clip, yaw: 180);

        // Comes last because this strip leaves its figure standing in the scene.
        RagdollStrip(inPlay);
    }

    private void RagdollStrip(ContactSheet sheet)
    {
        var figure = new Figure(null, FigureMaterials.Enemy, FigureBuild.Boss);
        var ragdoll = new Ragdoll(figure);
        Hold(figure, "Enemy/Attack", 0).Root.SetUniformScale(3);
        figure.Renderer.LocalBounds = Bounds.Around(Vector3.Zero, new Vector3(50));
        // The player stops before the bodies are let go, so that the clip does not go on posing
        // bones which physics now moves.
        figure.Player.Enabled = false;
        Array.ForEach(ragdoll.Colliders, collider => collider.Enabled = true);
        Array.ForEach(ragdoll.Bodies, body => body.IsKinematic = false);
        ragdoll.Chest.AddImpulse(Vector3.Normalize(new Vector3(1, 0.8f, -0.9f)) * 120);

        for (var pose = 0; pose < Poses; pose++)
        {
            Studio.Look(figure.Pelvis.Position, 9, 200, 8);
            sheet.Add(pose == 0 ? "Ragdoll" : $"at {figure.Pelvis.Position:0.0}");
            // Short steps catch the blow and longer ones the fall: the pictures come after 0, 2,
            // 4, 6, 16 and so on up to 66 steps.
            Headless.Step(pose < 3 ? 2 : 10);
        }
    }

    private void Strip(ContactSheet sheet, string name, float yaw)
    {
        var clip = FigureClips.Load(name);
        // A looping clip ends where it starts, so its last pose stays one step short of the end.
        // Any other clip divides by one less and ends on its final moment: 1.8 long gives steps of
        // 0.2, and pose 9 falls at 1.8.
        var step = clip.Length / (clip.IsLooping ? Poses : Poses - 1);
        for (var pose = 0; pose < Poses; pose++)
        {
            // An event replaces the evenly spaced time of the pose it rounds to. With steps of
            // 0.2, an event at 0.45 gives 2.25, so pose 2 is held at 0.45 instead of 0.4. Pose 0
            // is left out because its label is the clip's name.
            var raised = clip.Events.FirstOrDefault(each => pose > 0 && Maths.RoundToInt(each.Time / step) == pose);
            var time = raised.Method == null ? pose * step : raised.Time;
            var figure = Hold(Cast(name), name, time);
            var hips = figure.Pelvis.Position;

            // Bounds do not follow a clip that travels, so the figure is brought back to the camera.
            figure.Root.Position = -Vector3.UnitZ * hips.Z;
            figure.Renderer.LocalBounds = Bounds.Around(hips, new Vector3(2));
            Studio.Look(new Vector3(0, MathF.Max(0.6f, hips.Y), 0), 3.1f, yaw, 8);
            Shoot(sheet, pose == 0 ? name : $"{time:0.00} {raised.Method}", figure.Root);
        }
    }
}
