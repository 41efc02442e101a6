using System.Globalization;

namespace Game.Features.Vip;

/// <summary>Once a calendar day, gives a VIP subscriber a skin and then gems.</summary>
public sealed class VipGiftsController : Controller, IUpdatable
{
    public const string LastShowKey = "VipGifts_lastShow";
    public const string IterationKey = "VipGifts_iteration";

    private readonly GameModel _model;
    private readonly VipGiftsSkinProvider _skinProvider;
    private readonly IPopupsManager _popupsManager;

    private int _iteration;
    private bool _isSequenceRunning;

    public VipGiftsController(GameModel model, VipGiftsSkinProvider skinProvider, IPopupsManager popupsManager)
    {
        _model = model;
        _skinProvider = skinProvider;
        _popupsManager = popupsManager;

        // A development build always gives its first gift again.
        if (!App.IsDevVersion)
            _iteration = Store.GetInt(IterationKey);

        AddListener(GameEvents.PlayerStateLoaded, TryShowPopup);
    }

    /// <summary>The device keeps its dates in its own short form.</summary>
    private static string Today => Clock.UtcNow.Date.ToString("d", CultureInfo.CurrentCulture);

    public void Update(float dt)
    {
        if (Input.WasKeyPressed(Key.V))
            StartSequence();
    }

    public void TryShowPopup()
    {
        if (!_model.IsVipSubscription || _isSequenceRunning)
            return;

        var lastShow = Store.GetString(LastShowKey);
        if (lastShow.Length == 0)
        {
            SaveLastDate();
            return;
        }

        // Whole dates, so that a gift on 31 December does not hold the next one back for a year.
        if (ParseDate(lastShow) < Clock.UtcNow.Date)
            StartSequence();
    }

    public IEnumerator ShowPopupsSequence()
    {
        if (_skinProvider.HasAvailableSkins())
        {
            yield return _popupsManager.ShowPopupCoroutine(PopupType.VipSkinGift, GetSkinData());
            Store.SetInt(IterationKey, _iteration);
            Store.Save();
        }

        yield return _popupsManager.ShowPopupCoroutine(PopupType.VipGemsGift);
        SaveLastDate();
    }

    public void SaveLastDate()
    {
        var today = Today;
        Store.SetString(LastShowKey, today);
        Store.Save();
        LogInfo($"Last daily gift data saved: {today}");
    }

    public VipGiftPopupData GetSkinData()
    {
        var skin = _skinProvider.GetSkinData(++_iteration);
        Store.SetInt(IterationKey, _iteration);
        Store.Save();
        return new VipGiftPopupData(skin);
    }

    protected override void OnApplicationResume() => TryShowPopup();

    /// <summary>An unreadable date counts as the earliest, so that it never withholds a gift.</summary>
    private static DateTime ParseDate(string text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var date) ? date.Date : DateTime.MinValue;

    /// <summary>The date is saved only at its end, so a second sequence meanwhile would pay both gifts again.</summary>
    private void StartSequence()
    {
        if (!_isSequenceRunning)
            StartRoutine(RunSequence());
    }

    private IEnumerator RunSequence()
    {
        _isSequenceRunning = true;
        yield return ShowPopupsSequence();
        _isSequenceRunning = false;
    }
}
