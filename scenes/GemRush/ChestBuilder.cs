namespace Zorvelkan.Scenes;

/// <summary>Builds the gem rush's chest. Its origin, at which the hero aims his blows, lies on its front.</summary>
internal static class ChestBuilder
{
    // The trigger lies this far before the place where the largest hero stops, so that there is always a walk-in.
    private const float TriggerMargin = 1.5f;

    public static void Build(MainScene scene)
    {
        var node = scene.World.Add("Chest");
        var reach = scene.Content.Get<ScaleSettings>().MaxScale * scene.Content.Get<HeroSettings>().FightingPositionOffsetZ;
        node.AddRoadTrigger(depth: 2 * (reach + TriggerMargin));

        var model = node.Add("Model", Vector3.UnitZ * Chest.Size.Z * 0.35f);
        var chest = Chest.Build(model);
        node.Attach(new ChestView
        {
            _animator = model.Attach(new Animator(Moves(chest))),
            _damageFx = Effects.ChestDamage(chest.Hoard),
            _openFx = Effects.ChestBurst(chest.Hoard),
            _shineFx = Effects.ChestShine(chest.Hoard),
            _completeEffects = Celebration.ConfettiCannons(model, Chest.Size.X * 1.2f),
        });
    }

    private static StateGraph Moves(Chest chest)
    {
        var (body, lid) = (chest.Body.Name, chest.Lid.Name);
        var squashed = new Vector3(1.12f, 0.84f, 1.08f);
        var stretched = new Vector3(0.94f, 1.12f, 0.96f);
        var open = Vector3.UnitX * Chest.OpenAngle;

        var idle = new ClipBuilder("Idle", 1.2f).Looping()
            .Scale(body, time => Vector3.One + Vector3.UnitY * 0.025f * float.SinPi(time / 0.6f))
            .Turn(lid, (float _) => Vector3.Zero);
        var damage = new ClipBuilder("Damage", 0.3f)
            .Scale(body, (0, Vector3.One), (0.05f, squashed), (0.16f, stretched), (0.3f, Vector3.One))
            .Turn(lid, (0, Vector3.Zero), (0.12f, open * 0.2f), (0.3f, Vector3.Zero));
        var opening = new ClipBuilder("Open", 0.55f)
            .Scale(body, (0, Vector3.One), (0.06f, squashed), (0.22f, stretched), (0.55f, Vector3.One))
            .Turn(lid, (0, Vector3.Zero), (0.2f, open * 1.12f), (0.38f, open * 0.93f), (0.55f, open));

        return new StateGraph()
            .Add("Idle", idle.Build())
            .Add("Damage", damage.Build())
            .Add("Open", opening.Build())
            .OnTrigger("Restart", "Idle")
            .OnTrigger("ChestDamage", "Damage")
            .OnTrigger("ChestOpen", "Open")
            .OnFinished("Damage", "Idle");
    }
}
