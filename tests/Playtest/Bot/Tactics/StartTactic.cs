namespace Zorvelkan.Playtest;

/// <summary>Starts the run, after buying what upgrades it wants and can pay for.</summary>
internal sealed class StartTactic : Tactic
{
    public override Urgency Urgency => Urgency.Routine;

    public override bool Applies => Model.HeroState == HeroState.Idle;

    public override void Act()
    {
        if (Bot.BuysUpgrades && ChooseUpgrade() is { Node.ActiveInHierarchy: true } item)
            Finger.Click(item._button);
        else
            Finger.Tap(Finger.RestingPlace);
    }

    /// <summary>The two are bought in turn, since either is wasted without the other.</summary>
    private UpgradeItemView? ChooseUpgrade()
    {
        var (view, prices) = (Bot.Find<UpgradeButtonsView>()!, Game.Get<UpgradeUtil>());
        var (item, price) = Model.KickLevel <= Model.MultiplierLevel
            ? (view.KickItem, prices.GetKickPrice(Model.KickLevel))
            : (view.MultiplierItem, prices.GetMultiplierPrice(Model.MultiplierLevel));
        return price <= Model.GemsBalance ? item : null;
    }
}
