using Zorvelkan.Art;

namespace Zorvelkan.Playtest;

/// <summary>A closed barrier, and the hero on his way to the button that opens it.</summary>
internal sealed class ButtonTrickPoster() : Poster(1000, 825)
{
    private const int BarrierKind = 4;

    protected override void Stage()
    {
        Look(new Vector3(0.3f, 4.6f, -4.6f), pitch: 30, fieldOfView: 42, yaw: -2);
        AddFigure("TeamBlue", new Vector3(1.45f, 0, 0.4f), yaw: -66, scale: 1.9f, "Hero/Running", 0.18f);
        AddRoute(new(0.5f, 0.2f), new(-0.8f, 0.4f), new(-1.1f, 1.4f), count: 3);

        // The button is brought nearer than in play, so that both are large in the picture.
        var barrier = Obstacles.Build(BarrierKind, Set.Add("Barrier", Vector3.UnitZ * 6.5f));
        barrier.Left!.LocalEulerAngles = barrier.Right!.LocalEulerAngles = Vector3.UnitZ * 90;
        barrier.ButtonTrigger!.Node.LocalPosition = new Vector3(-1.3f, 0, -3.3f);
        barrier.Arrow.SetActive(false);
    }
}
