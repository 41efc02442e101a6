namespace Zorvelkan.Art;

/// <summary>The catalogue of the figure's clips. Each is baked on first use, and is the asset "Clips/" and its name.</summary>
public static class FigureClips
{
    private static readonly Dictionary<string, Lazy<AnimationClip>> Catalogue = [];

    static FigureClips()
    {
        Add("Hero", RunClips.Idle, RunClips.Running, RunClips.Push, RunClips.EnemyPunch, RunClips.Jump, RunClips.Landing);
        Add("Hero", RunClips.Pushing, RunClips.PushingBack);
        Add("Hero", FightClips.Attack, FightClips.PunchLeft, FightClips.PunchRight, FightClips.Hurt, FightClips.Retreat);
        Add("Hero", FightClips.DodgeLeft, FightClips.DodgeRight, FightClips.Fall, FightClips.GettingUp, FightClips.Victory);
        Add("Hero", FinishingMoves.Kick);
        Add("Fatality", FinishingMoves.PowerKick, FinishingMoves.Tornado, FinishingMoves.Uppercut, FinishingMoves.DropKick);
        Add("Fatality", FinishingMoves.FlipKick, FinishingMoves.Headbutt, FinishingMoves.FlyingKnee, FinishingMoves.Hammer);
        Add("Fatality", FinishingMoves.Windmill);
        Add("Boss", BossClips.Idle, BossClips.Attack, BossClips.PunchLeft, BossClips.PunchRight, BossClips.Hurt);
        Add("Boss", BossClips.Fatality, BossClips.Victory, FlightClips.FlyingStart, FlightClips.FlyingProgress);
        Add("Landing", FlightClips.Skid, FlightClips.Flop, FlightClips.Somersault, FlightClips.BarrelRoll, FlightClips.SpinOut);
        Add("Landing", FlightClips.WallSlide, FlightClips.WallPeel);
        Add("BigBoss", BigBossClips.Idle, BigBossClips.Attack, BigBossClips.Punch, BigBossClips.Tired, BigBossClips.Rage);
        Add("BigBoss", BigBossClips.Hurt, BigBossClips.Beaten, BigBossClips.Fall, EnemyClips.Victory);
        Add("Enemy", BossClips.Attack, EnemyClips.Fatality, EnemyClips.Victory);
        Add("Member", MemberClips.Running, MemberClips.Standing, MemberClips.Pushing, MemberClips.PushingBack);
        Add("Member", MemberClips.Dead, MemberClips.Drown, MemberClips.Flying);

        // A mob's view asks for its clips by these names.
        Catalogue["Mob/Idle"] = new(() => MobClips.Idle().Bake("Idle_Mob"));
        Catalogue["Mob/Collapse"] = new(() => MobClips.Collapse("Collapse"));
        Catalogue["Mob/Smashed"] = new(() => MobClips.Smashed("Smashed"));
    }

    /// <summary>Such as "Hero/Running".</summary>
    public static IEnumerable<string> Names => Catalogue.Keys;

    public static AnimationClip Load(string name) => Assets.Load<AnimationClip>($"Clips/{name}");

    internal static void Register()
    {
        // A game may change a clip's events, so it gets a copy; the motion is baked once for the whole process.
        foreach (var (name, clip) in Catalogue)
            Assets.Register($"Clips/{name}", () => clip.Value.Copy());
    }

    internal static void BakeAll() => Parallel.ForEach(Catalogue.Values, clip => _ = clip.Value);

    /// <summary>Each clip is named after its group and the method that composes it.</summary>
    private static void Add(string group, params Func<Choreography>[] clips)
    {
        foreach (var compose in clips)
        {
            var name = $"{group}/{compose.Method.Name}";
            Catalogue.Add(name, new(() => compose().Bake(name)));
        }
    }
}
