using static Game.Constants.GameCameraType;

namespace Zorvelkan.Playtest;

/// <summary>Stands the figures where play would have them when a camera is live, without playing up to that moment.</summary>
public static class CameraRehearsal
{
    private const int RegularLevel = 1;
    private const int BigBossLevel = 4;
    private const int GemRushLevel = 5;
    private const float RoadZ = 14;

    /// <summary>Returns, once the camera has settled, the figures that it has to show.</summary>
    public static Node[] Stage(HeadlessGame game, GameCameraType type, float scale) => Stage(game, type, scale, scale);

    /// <summary>As <see cref="Stage(HeadlessGame, GameCameraType, float)"/>, with a boss of another size than the hero.</summary>
    public static Node[] Stage(HeadlessGame game, GameCameraType type, float scale, float bossScale)
    {
        game.Model.Level = LevelOf(type);
        game.Dispatch(LevelEvents.Load);
        game.Step(2);

        var (model, hero, boss) = (game.Model, game.Get<HeroView>(), game.Get<BossView>());
        foreach (var collider in hero.Node.GetAllInChildren<Collider>())
            collider.Enabled = false;

        var sizes = game.Get<ScaleSettings>();
        model.HeroLevel = (int)(Maths.InverseLerp(sizes.MinScale, sizes.MaxScale, scale) * sizes.MaxLevel);
        hero.SetScale(scale, immediate: true);
        boss.SetScale(bossScale);
        boss.Node.Position = model.BossPosition;

        // Once the fight begins his badge has shrunk away, as play would have it.
        if (type is Fighting or HeroFatality or BossFatality or Losing or GameCameraType.FinishTrack or WallBreaking)
            boss.HideLevelImmediately();

        var (position, pointer, subjects) = Arrange(game, type, (scale + bossScale) / 2);
        hero.Node.Position = model.HeroPosition = position;
        model.CameraPointerPosition = pointer;
        game.Get<CameraView>().ChangeCamera(type);
        game.Run(2);
        return subjects;
    }

    private static int LevelOf(GameCameraType type) => type switch
    {
        BigBoss or Dodge or BigBossBeaten or BigBossDefeated or BigBossVictory => BigBossLevel,
        GemRush or ChestOpen => GemRushLevel,
        _ => RegularLevel,
    };

    // The hero stops at a distance that grows with both fighters.
    private static (Vector3 Hero, Vector3 Pointer, Node[] Subjects) Arrange(HeadlessGame game, GameCameraType type, float scale)
    {
        var settings = game.Get<HeroSettings>();
        var (hero, boss, bigBoss) = (game.Get<HeroView>().Node, game.Get<BossView>().Node, game.Get<BigBossView>().Node);
        var end = game.Model.IsGemRushMode ? game.Get<ChestView>().Node.Position : game.Model.BossPosition;
        var reach = Vector3.UnitZ * settings.FightingPositionOffsetZ * scale;
        var roadside = new Vector3(-settings.MaxMoveOffsetX, 0, RoadZ);
        var middle = Vector3.UnitZ * RoadZ;
        return type switch
        {
            Idle => (Vector3.Zero, Vector3.Zero, [hero]),
            Running or Wall => (roadside, roadside, [hero]),
            Jump or Crowd or Pushing or WallPushing => (middle, middle, [hero]),
            Fighting => (end - reach, end - reach / 2, [hero, boss]),
            HeroFatality or BossFatality or Losing => (end - reach, end, [hero, boss]),
            GameCameraType.FinishTrack or WallBreaking => (Vector3.Zero, end, [boss]),
            GemRush or ChestOpen => (end - reach, end - reach / 2, [hero]),
            _ => (end - Vector3.UnitZ * settings.BigBossOffsetZ, end, [hero, bigBoss]),
        };
    }
}
