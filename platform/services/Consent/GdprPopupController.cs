/*
 * Shows the view on GdprRequest and feeds the check box's state back into its play button.
 * Pressing play dispatches GdprApproved, on which the ad controllers wait, then closes the popup
 * and stores the acceptance.
 */
namespace Game.Controllers.Platform;

/// <summary>Opens the consent popup on request, and announces the player's acceptance.</summary>
public sealed class GdprPopupController : Controller
{
    /// <summary>
    /// Holds 1 once the player has accepted.
    /// </summary>
    public const string ApproveKey = "IsGdprApproved";

    private readonly GdprPopupView _view;
    private readonly CommonSettings _settings;

    public GdprPopupController(GdprPopupView view, CommonSettings settings)
    {
        _view = view;
        _settings = settings;
        AddListener(GameEvents.GdprRequest, () => _view.Node.SetActive(true));
        _view.CheckBoxClicked.AddListener(_view.SetPlayEnabled);
        _view.PolicyClicked.AddListener(() => WebLinks.Open(_settings.PolicyURL));
        _view.PlayClicked.AddListener(OnPlayClicked);
    }

    private void OnPlayClicked()
    {
        DispatchEvent(GameEvents.GdprApproved);
        _view.Node.SetActive(false);
        Store.SetInt(ApproveKey, 1);
    }
}
