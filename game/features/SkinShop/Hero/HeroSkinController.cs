/*
 * Keeps the models on the hero and his finishing clip in step with the wardrobe model. SkinChanged
 * and SkinShopLoaded lead to UpdateSkin, which reads the worn skin from the model, so the model
 * must be changed before the event is sent. Shoes collected on the road go straight to PutOnShoes
 * and leave the model alone, which is why the next level load or restart can bring back the
 * player's own pair.
 */
namespace Game.Features.SkinShop;

/// <summary>Dresses the hero in his hat and shoes and gives him his kick; shoes found on the road are lent for one run.</summary>
public sealed class HeroSkinController : Controller
{
    private readonly HeroView _heroView;
    private readonly HatSkinView _hatView;
    private readonly ShoesSkinView _shoesLeftView;
    private readonly ShoesSkinView _shoesRightView;
    private readonly SkinShopModel _model;
    private readonly SkinShopSettings _settings;
    private readonly AnimationSettings _animationSettings;

    private Node? _activeHatSkin;
    private Node? _activeLeftShoesSkin;
    private Node? _activeRightShoesSkin;
    private bool _hasTeasingShoes;

    public HeroSkinController(
        HeroView heroView,
        HatSkinView hatView,
        List<ShoesSkinView> shoesViews,
        SkinShopModel model,
        SkinShopSettings settings,
        AnimationSettings animationSettings)
    {
        _heroView = heroView;
        _hatView = hatView;
        // The list must hold at least two views, left before right; a shorter one throws here.
        _shoesLeftView = shoesViews[0];
        _shoesRightView = shoesViews[1];
        _model = model;
        _settings = settings;
        _animationSettings = animationSettings;

        AddListener(SkinShopEvents.SkinChanged, UpdateSkin);
        AddListener(SkinShopEvents.SkinShopLoaded, UpdateAllSkins);
        AddListener(SkinTeasingEvents.SkinCollected, LendShoes);
        AddListener(LevelEvents.Loaded, ReturnLentShoes);
        AddListener(LevelEvents.Restart, ReturnLentShoes);
    }

    private void UpdateAllSkins()
    {
        foreach (var type in Enum.GetValues<SkinType>())
            UpdateSkin(type);
    }

    /// <summary>
    /// With nothing worn, a hat or shoes are removed, while for a kick the clip that was set before
    /// stays.
    /// </summary>
    private void UpdateSkin(SkinType type)
    {
        var worn = _model.HasActiveSkin(type) ? _model.GetActiveSkinData(type) : null;
        if (type == SkinType.Hat)
            Dress(_hatView, worn, ref _activeHatSkin);
        else if (type == SkinType.Shoes)
            PutOnShoes(worn);
        else if (worn != null)
            _heroView.SetClipToTrigger(Trigger.Fatality, _animationSettings.HeroFatalities[worn.Index]);
    }

    private void LendShoes(SkinData shoes)
    {
        _hasTeasingShoes = true;
        PutOnShoes(shoes);
    }

    private void ReturnLentShoes()
    {
        if (_hasTeasingShoes)
            UpdateSkin(SkinType.Shoes);

        _hasTeasingShoes = false;
    }

    private void PutOnShoes(SkinData? shoes)
    {
        Dress(_shoesLeftView, shoes, ref _activeLeftShoesSkin);
        Dress(_shoesRightView, shoes, ref _activeRightShoesSkin);
    }

    /// <summary>
    /// The field comes by reference so that each anchor tracks its own instance. The old model goes
    /// first, or two would overlap.
    /// </summary>
    private void Dress(Component anchor, SkinData? skin, ref Node? model)
    {
        model.SafeDestroy();
        model = skin == null ? null : _settings.GetLowPolyPrefab(skin.Type, skin.Rarity, skin.Index).InstantiateNode(anchor.Node);
    }
}
