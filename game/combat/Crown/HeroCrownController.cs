/*
 * Shows, scales and hides one of two ornaments: the floating holder if a hat skin is active,
 * otherwise the static crown. A scale change compares the hero's level with the target and starts
 * a pop-up or a shrink, each of which cancels the other. Collisions, smashed walls and fatalities
 * take the hat off early. Update keeps the holder above the head, at a height worked out on the
 * last scale change. Loading or restarting a level stops the tweens and hides both.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Crowns the hero while he is as large as the level asks: with the hat that he wears, or else with the crown.</summary>
public sealed class HeroCrownController : Controller, IUpdatable
{
    private readonly HeroCrownView _staticCrown;
    private readonly FlyingCrownView _flyingCrown;
    private readonly GameModel _model;
    private readonly SkinShopModel _shopModel;
    private readonly HeroSettings _settings;
    private readonly SkinShopSettings _shopSettings;
    private readonly CharacterScaleUtil _scaleUtil;

    /// <summary>
    /// A handle is set while its tween runs. The two are never both set, since each start clears
    /// the other first.
    /// </summary>
    private RirudRoutine? _showCrownCoroutine;
    private RirudRoutine? _hideCrownCoroutine;
    private float _baseHeight;
    private float _height;

    public HeroCrownController(
        HeroCrownView staticCrown,
        FlyingCrownView flyingCrown,
        GameModel model,
        SkinShopModel shopModel,
        HeroSettings settings,
        SkinShopSettings shopSettings,
        CharacterScaleUtil scaleUtil)
    {
        _staticCrown = staticCrown;
        _flyingCrown = flyingCrown;
        _model = model;
        _shopModel = shopModel;
        _settings = settings;
        _shopSettings = shopSettings;
        _scaleUtil = scaleUtil;

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(HeroEvents.ScaleChanged, OnScaleChanged);
        AddListener(GameEvents.CollideObstacle, KnockHatOff);
        AddListener(WallEvents.Smash, KnockHatOff);
        AddListener(BossEvents.Fatality, KnockHatOff);
        AddListener(HeroEvents.Fatality, OnHeroFatality);
        AddListener(GameEvents.StartFighting, OnStartFighting);
        AddListener(SkinShopEvents.SkinChanged, ReadHatHeight);
        AddListener(SkinShopEvents.SkinShopLoaded, ReadHatHeight);
    }

    private bool HasActiveSkin => _shopModel.HasActiveSkin(SkinType.Hat);

    private bool IsHatShown => HasActiveSkin && _flyingCrown.Node.ActiveSelf;

    private Node Crown => HasActiveSkin ? _flyingCrown.Node : _staticCrown.Node;

    public void Update(float dt)
    {
        // X comes from the hero's position and not from his head, so sideways movements of the
        // head do not carry the hat along.
        if (HasActiveSkin)
            _flyingCrown.Node.LocalPosition = _model.HeroHeadPosition with { X = _model.HeroPosition.X, Y = _model.HeroHeadPosition.Y + _height };
    }

    private void ResetState()
    {
        ReadHatHeight();
        StopAllRoutines();
        // Stopping the routines leaves the handles set, and a stale one would make the ??= in
        // ShowCrown or HideCrown skip the next tween.
        _showCrownCoroutine = _hideCrownCoroutine = null;
        _staticCrown.Hide();
        _flyingCrown.Hide();

        // OnScaleChanged does nothing in this mode, so the crown is put up here at full size,
        // whatever scale an earlier tween left.
        if (_model.IsGemRushMode && !HasActiveSkin)
        {
            _staticCrown.Show();
            _staticCrown.Node.SetUniformScale(1);
        }
    }

    private void ReadHatHeight()
    {
        if (HasActiveSkin)
            _baseHeight = _shopSettings.GetSkinSettingsData(_shopModel.GetActiveSkinData(SkinType.Hat)).Height;
    }

    private void OnScaleChanged()
    {
        if (_model.IsGemRushMode)
            return;

        if (HasActiveSkin)
        {
            var scale = _scaleUtil.GetScale(_model.HeroLevel) * _settings.FlyingCrownScale;
            _flyingCrown.SetScale(scale);
            // The gap grows with the hat: a base height of 0.4 at scale 1.5 floats it 0.6 above
            // the head.
            _height = scale * _baseHeight;
        }

        if (_model.HeroLevel >= _model.HeroTargetLevel)
            ShowCrown();
        else
            HideCrown();
    }

    private void KnockHatOff()
    {
        if (HasActiveSkin)
            HideCrown();
    }

    private void OnHeroFatality()
    {
        if (IsHatShown)
            HideCrown();
    }

    private void OnStartFighting()
    {
        // HideWithFX hides the inner crown but leaves the holder active, so IsHatShown still holds
        // afterwards.
        if (_model.IsBigBossMode && IsHatShown)
            _flyingCrown.HideWithFX();
    }

    private void ShowCrown()
    {
        StopRoutine(_hideCrownCoroutine);
        _hideCrownCoroutine = null;
        _showCrownCoroutine ??= StartRoutine(PopUp(Crown));
    }

    private void HideCrown()
    {
        StopRoutine(_showCrownCoroutine);
        _showCrownCoroutine = null;
        _hideCrownCoroutine ??= StartRoutine(ShrinkAway(Crown));
    }

    /// <summary>
    /// The node is fixed when the routine starts, so a skin change midway does not switch targets.
    /// Growth begins at the current scale: a crown caught at 0.4 while shrinking grows on from 0.4.
    /// </summary>
    private IEnumerator PopUp(Node crown)
    {
        crown.Show();
        yield return Tweener.TweenValue(crown.LocalScale.X, 1, _settings.ShowCrownTime, Easing.SlowBackOut, crown.SetUniformScale);
        _showCrownCoroutine = null;
    }

    private IEnumerator ShrinkAway(Node crown)
    {
        yield return Tweener.TweenValue(crown.LocalScale.X, 0, _settings.ShowCrownTime, Easing.SlowBackIn, crown.SetUniformScale);
        crown.Hide();
        _hideCrownCoroutine = null;
    }
}
