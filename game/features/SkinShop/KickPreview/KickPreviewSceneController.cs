/*
 * Follows the shop's events to switch the preview figure on and off and to choose its clip and
 * camera pose. TabChanged decides whether the figure is active, and ShowWornKick then reads the
 * worn kick from the model. The same index picks both the clip and the pose.
 */
namespace Game.Features.SkinShop;

/// <summary>Shows the worn kick while the shop's kick tab is open.</summary>
public sealed class KickPreviewSceneController : Controller
{
    private readonly KickPreviewSceneView _view;
    private readonly SkinShopModel _model;
    private readonly KickPreviewSettings _settings;
    private readonly AnimationClip[] _animations;

    public KickPreviewSceneController(KickPreviewSceneView view, SkinShopModel model, KickPreviewSettings settings, AnimationSettings animations)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _animations = animations.HeroFatalities;
        AddListener(SkinShopEvents.ShopClosed, view.Hide);
        AddListener(SkinShopEvents.TabChanged, OnTabChanged);
        AddListener(SkinShopEvents.SkinChanged, ShowWornKick);
    }

    private void OnTabChanged(SkinType type)
    {
        // Activation must come first, because ShowWornKick gives up while the view is inactive.
        _view.SetActive(type == SkinType.Kick);
        ShowWornKick(type);
    }

    private void ShowWornKick(SkinType type)
    {
        // SkinChanged also arrives for other types and while the preview is hidden.
        if (type != SkinType.Kick || !_model.HasActiveSkin(type) || !_view.Node.ActiveInHierarchy)
            return;

        var index = _model.GetActiveSkinIndex(type);
        if (!_animations.ContainsIndex(index))
            return;

        var pose = _settings.GetPreviewData(index);
        _view.SetupCamera(pose.Position, pose.Rotation);
        _view.PlayAnimation(_animations[index]);
    }
}
