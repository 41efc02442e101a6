/*
 * Plays levels to their end to photograph the win popup and the skin offers around it, in English
 * and, outside the Chinese edition, in Russian too. The first run follows one level from the shoes
 * on the road to the last offer. After that each picture gets a fresh game, won by the bot, whose
 * setup or level brings up another state of the popup.
 */
namespace Zorvelkan.Playtest;

/// <summary>The win popup in each of its states, the shoes on the road, and the two offers of a skin.</summary>
internal sealed class WheelShots : ShotList
{
    protected override void Play()
    {
        ShootAll(SystemLanguage.English, "");
        if (!App.IsChineseVersion)
            ShootAll(SystemLanguage.Russian, "-russian");
    }

    private void ShootAll(SystemLanguage language, string suffix)
    {
        var setup = new GameSetup { Tune = _ => Host.Language = language };
        Start(level: 8, setup);
        // The node is taken before the run, so its position can serve as the mark to stop 11 units
        // short of.
        var shoes = Game.Get<SkinTeasingView>().Node;
        Bot.PlayUntil(() => Model.HeroPosition.Z > shoes.Position.Z - 11);
        Shoot("shoes-ahead" + suffix);
        Bot.RunInto<SkinTeasingView>();
        ShootAfter(0.15f, "shoes-on" + suffix);
        Bot.PlayUntilShown<SkinTeasingPopupView>();
        ShootIn(2.5f, "keep-shoes" + suffix);

        Bot.PlayUntilShown<WinPopupView>();
        ShootIn(0.8f, "counting" + suffix);
        ShootIn(1.6f, "both-buttons" + suffix);
        Game.Run(1.7f);
        // The shot has to catch the wheel while the gift box is the active wedge, hence the wait
        // and the mere 0.05 seconds after it.
        Game.RunUntil(() => Game.Get<CtaWheelModel>().ActiveWedge == CtaWheelWedgeType.GiftBox);
        ShootIn(0.05f, "next-hat" + suffix);
        Bot.PlayUntilShown<OneTimeOfferPopupView>();
        ShootIn(2.5f, "kick-offer" + suffix);

        foreach (var prize in suffix == "" ? Enum.GetValues<RewardType>() : [])
            ShootChest(setup, prize);

        // The copy changes only the kit, so the language set by Tune carries over.
        Win(setup with { Kit = Kits.NoVideo }, level: 2);
        ShootIn(2.4f, "no-video" + suffix);
        Win(setup, level: 5);
        ShootIn(2.9f, "gem-rush" + suffix);
        Win(setup, level: 0);
        ShootIn(3, "first-level" + suffix);
    }

    /// <summary>
    /// These picture names carry no language suffix, so a second pass in another language would
    /// write over the first.
    /// </summary>
    private void ShootChest(GameSetup setup, RewardType prize)
    {
        Win(setup.Holding(prize), level: 2);
        Game.StopWheelOn(CtaWheelWedgeType.GiftBox);
        Game.WaitFor<CtaWheelChestView>();
        Game.Run(0.9f);
        // The chest before its prize is shot for one prize only, as "chest"; a shot for each prize
        // would overwrite the same file.
        if (prize == RewardType.Gems)
            Shoot("chest");

        ShootIn(1.2f, $"chest-{prize}".ToLowerInvariant());
    }

    private void Win(GameSetup setup, int level)
    {
        Start(level, setup);
        Bot.PlayRun();
    }
}
