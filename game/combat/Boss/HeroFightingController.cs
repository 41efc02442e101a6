namespace Game.Controllers.Gameplay;

/// <summary>The hero's side of the regular boss fight: each tap is a punch, and the tap on a beaten boss is the finishing kick.</summary>
public sealed class HeroFightingController : HeroFightingControllerBase
{
    public HeroFightingController(HeroView view, GameModel model, HeroSettings settings, CharacterScaleUtil scaleUtil)
        : base(view, model, settings, scaleUtil) => AddListener(InputEvents.TouchBegan, Strike);
}
