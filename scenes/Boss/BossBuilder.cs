namespace Zorvelkan.Scenes;

/// <summary>Builds the regular boss. His root looks down the road as the track does; only his body is turned to the hero.</summary>
internal static class BossBuilder
{
    private const float TriggerReach = 5.5f;

    public static void Build(MainScene scene)
    {
        var node = scene.World.Add("Boss");
        var body = node.Add("Body", Vector3.Zero, Vector3.UnitY * 180);
        var figure = new Figure(body, FigureMaterials.Boss, FigureBuild.Boss);
        var fist = body.Add("Fist Point", BlowPoints.Fist);
        var sign = LevelSign.Build(node, height: 1.15f, scale: 0.65f);

        // Hidden until a fight writes his level on it; the quick-time fight never does.
        sign.Outer.SetActive(false);
        var finish = node.Add("Finish Effects");

        node.Attach(new BossSkinView { _crown = figure.AddCrown() });
        node.Attach(new BossView
        {
            _animationPlayer = figure.Player,
            _renderer = figure.Renderer,
            _pelvisTransform = figure.Pelvis,
            _headTransform = figure.Head,

            // Low enough to stay under the floor while he waits in the shaft.
            _collider = node.Add("Trigger").AddTrigger(2 * TriggerReach, 1, 2 * TriggerReach),
            _levelCounter = sign.Outer,
            _levelText = sign.Text,
            _levelCounterOuterTransform = sign.Outer,
            _levelCounterInnerTransform = sign.Inner,
            _levelHideTween = sign.HideTween,
            _punchFX = Effects.Punch(fist),
            _fatalityFX = Effects.Fatality(fist),
            _damageFX = Effects.Damage(body.Add("Chest Point", BlowPoints.Chest)),
            _smokeEffect = Effects.SmokeTrail(node),
            _windEffect = Effects.FlightWind(node.Add("Waist", Vector3.UnitY / 2)),
            _finishEffectsTransform = finish,
            _finishEffects = Celebration.ConfettiCannons(finish, WorldScale.TrackWidth / 2),
        });
    }
}
