namespace Game.Controllers.Gameplay;

/// <summary>The hero's side of the quick-time fight: each passed step is a blow, and the step passed on a beaten boss is the finishing kick.</summary>
public sealed class HeroQteFightingController : HeroFightingControllerBase
{
    public HeroQteFightingController(HeroView view, GameModel model, HeroSettings settings, CharacterScaleUtil scaleUtil)
        : base(view, model, settings, scaleUtil) => AddListener(QteEvents.Passed, Strike);

    protected override void OnInstantKill()
    {
        Model.HeroPower = 1;
        Fatality();
    }
}
