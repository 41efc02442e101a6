namespace Zorvelkan.Playtest;

/// <summary>Drags the hero along the road.</summary>
internal sealed class RunTactic : Tactic
{
    private const float MostScreenWidthsPerFrame = 0.06f;

    public override Urgency Urgency => Urgency.Routine;

    public override bool Applies => Model.HeroState == HeroState.Running && Skill.Steers;

    public override void Act() => SteerTo(Bot.Lane ?? Bot.Quarry?.Node.Position.X ?? 0);

    private void SteerTo(float x)
    {
        if (!Input.IsPointerHeld)
        {
            Finger.Hold(Finger.RestingPlace);
            return;
        }

        var camera = Game.Context._mainCamera;
        var unitsPerPixel = 2 * camera.HalfHeightAt(Model.HeroPosition.Z - camera.Node.Position.Z) / Screen.Height;
        var reach = MostScreenWidthsPerFrame * Screen.Width;
        var next = Input.PointerPosition.X + Maths.Clamp((x - Model.HeroTargetX) / unitsPerPixel, -reach, reach);

        // At the screen's edge it takes a new grip, as a thumb does.
        if (next < 0 || next > Screen.Width)
            Finger.Lift();
        else
            Finger.Hold(Input.PointerPosition with { X = next });
    }
}
