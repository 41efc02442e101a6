using Zorvelkan.Harness;

namespace Zorvelkan.Playtest;

/// <summary>Plans the best way down the road, and drags the hero along it.</summary>
internal sealed class RunTactic : Tactic
{
    private const float MostScreenWidthsPerFrame = 0.06f;
    private const float LookInterval = 0.1f;
    private const float HeroLag = 0.07f;

    private readonly Chart _chart = new();
    private readonly Queue<float> _intentions = [];
    private float _nextLookTime;

    public override Urgency Urgency => Urgency.Routine;

    public override bool Applies => Model.HeroState == HeroState.Running && Skill.Steers;

    private Scout Scout => field ??= new Scout(Bot, _chart);

    private Route Route => field ??= new Route(_chart, Model);

    public override void Act() => SteerTo(Bot.Lane ?? FollowRoute());

    private float FollowRoute()
    {
        var speed = MathF.Max(Model.HeroMovingDelta / Clock.FixedDeltaTime, 1);
        var framesLate = Maths.RoundToInt(Skill.ReactionDelay / HeadlessHost.FrameTime);
        var isNewRun = Model.HeroPosition.Z < _chart.StartZ;
        if (isNewRun)
        {
            Scout.Forget();
            _intentions.Clear();
        }

        if (isNewRun || Clock.UnscaledTime >= _nextLookTime)
        {
            // A late hand is still on its way, so the new route carries on from the old one rather than from the hero.
            var fromX = _intentions.Count > 0 ? Route.XAt(Model.HeroPosition.Z) : Model.HeroPosition.X;
            Scout.Survey();
            Route.Plan(fromX, MathF.Max(speed, Model.HeroSpeed));
            _nextLookTime = Clock.UnscaledTime + LookInterval;
        }

        _intentions.Enqueue(Route.XAt(Model.HeroPosition.Z + speed * HeroLag));
        while (_intentions.Count > framesLate + 1)
            _intentions.Dequeue();

        return _intentions.Count > framesLate ? _intentions.Dequeue() : Model.HeroTargetX;
    }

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
