namespace Zorvelkan.Scenes;

/// <summary>Builds the gem rush's chest. Its origin, at which the hero aims his blows, lies on its front.</summary>
internal static class ChestBuilder
{
    // The trigger lies this far before the place where the largest hero stops, so that there is always a walk-in.
    private const float TriggerMargin = 1.5f;

    private const string Prompt = "Prompt";

    private static readonly Vector3 Squashed = new(1.12f, 0.84f, 1.08f);
    private static readonly Vector3 Stretched = new(0.94f, 1.12f, 0.96f);
    private static readonly Vector3 Open = Vector3.UnitX * Chest.OpenAngle;

    public static void Build(MainScene scene)
    {
        var node = scene.World.Add("Chest");
        var reach = scene.Content.Get<ScaleSettings>().MaxScale * scene.Content.Get<HeroSettings>().FightingPositionOffsetZ;
        node.AddRoadTrigger(depth: 2 * (reach + TriggerMargin));

        var model = node.Add("Model", Vector3.UnitZ * Chest.Size.Z * 0.35f);
        var chest = Chest.Build(model);
        AddPrompt(model);
        node.Attach(new ChestView
        {
            _animator = model.Attach(new Animator(Moves(chest))),
            _damageFx = Effects.ChestDamage(chest.Hoard),
            _openFx = Effects.ChestBurst(chest.Hoard),
            _shineFx = Effects.ChestShine(chest.Hoard),
            _completeEffects = Celebration.ConfettiCannons(model, Chest.Size.X * 1.2f),
        });
    }

    /// <summary>The lid flies open and the chest jumps.</summary>
    public static AnimationClip Opening(Chest chest) => OpeningMoves(chest).Build();

    // The overlay has no hint for the chest, which waits for a tap however long it takes.
    private static void AddPrompt(Node model)
    {
        var sign = model.Add(Prompt, Vector3.UnitY * (Chest.Size.Y + 2.1f), Vector3.UnitY * -30);
        sign.Attach(new WorldLabel { FontSize = 0.85f, MaxWidth = 3.4f, Color = Theme.Text, OutlineColor = Theme.Ink, OutlineWidth = 0.07f });
        sign.Attach(new LocalizedTextView { _id = "HintTap" });
    }

    private static ClipBuilder OpeningMoves(Chest chest) => new ClipBuilder("Open", 0.55f)
        .Scale(chest.Body.Name, (0, Vector3.One), (0.06f, Squashed), (0.22f, Stretched), (0.55f, Vector3.One))
        .Turn(chest.Lid.Name, (0, Vector3.Zero), (0.2f, Open * 1.12f), (0.38f, Open * 0.93f), (0.55f, Open));

    private static StateGraph Moves(Chest chest)
    {
        var (body, lid) = (chest.Body.Name, chest.Lid.Name);
        var idle = new ClipBuilder("Idle", 1.2f).Looping()
            .Scale(body, time => Vector3.One + Vector3.UnitY * 0.025f * float.SinPi(time / 0.6f))
            .Scale(Prompt, time => Vector3.One * (1 + 0.07f * float.SinPi(time / 0.2f)))
            .Turn(lid, (float _) => Vector3.Zero);
        var damage = new ClipBuilder("Damage", 0.3f)
            .Scale(body, (0, Vector3.One), (0.05f, Squashed), (0.16f, Stretched), (0.3f, Vector3.One))
            .Turn(lid, (0, Vector3.Zero), (0.12f, Open * 0.2f), (0.3f, Vector3.Zero));

        return new StateGraph()
            .Add("Idle", idle.Build())
            .Add("Damage", damage.Build())
            .Add("Open", OpeningMoves(chest).Scale(Prompt, (0, Vector3.One), (0.1f, Vector3.Zero), (0.55f, Vector3.Zero)).Build())
            .OnTrigger("Restart", "Idle")
            .OnTrigger("ChestDamage", "Damage")
            .OnTrigger("ChestOpen", "Open")
            .OnFinished("Damage", "Idle");
    }
}
