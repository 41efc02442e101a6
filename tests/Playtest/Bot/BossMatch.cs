namespace Zorvelkan.Playtest;

/// <summary>Arranges a boss fight between chosen sizes, which play alone would seldom bring about.</summary>
public static class BossMatch
{
    /// <summary>Without the arena's shaft, whose spring would take a large hero past the fight.</summary>
    public static GameSetup Setup { get; } = new GameSetup().Tuned<ArenaShaftSettings>(shaft => shaft.IsAvailable = false);

    /// <summary>Runs the road as usual, and resizes both fighters just before they meet.</summary>
    public static void MeetBoss(this Bot bot, int heroLevel, int bossLevel)
    {
        var (game, model) = (bot.Game, bot.Game.Model);
        bot.PlayUntil(() => model.HeroPosition.Z > model.BossPosition.Z - game.Get<BuildLevelSettings>().ArenaSize / 2);

        (model.HeroLevel, model.BossLevel) = (heroLevel, bossLevel);
        game.Dispatch(HeroEvents.LevelChanged);
        game.Get<BossView>().SetScale(game.Get<CharacterScaleUtil>().GetBossScale(bossLevel));
        bot.RunToFight();
    }
}
