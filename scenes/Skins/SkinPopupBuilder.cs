namespace Zorvelkan.Scenes;

/// <summary>The skin popup: a new skin turning in a blaze of light.</summary>
internal static class SkinPopupBuilder
{
    public static void Build(MainScene scene)
    {
        var frame = new PopupFrame(scene.Popups, "Skin Popup");
        frame.AddBackdrop(Theme.Purple);
        var prize = frame.Body.AddRect("Prize", 1080, 1000).At(0, 80);
        var rays = prize.AddRays(1400);
        prize.AddSparkles(860);
        frame.AddTitle("NewSkin");

        var buttons = frame.AddPair(
            -540, pair => pair.AddVideoButton(Theme.WideButtonWidth).Localized("TakeSkin").Pulsing().AsCtaButton(), AddUnseenButton);
        var cancel = buttons._secondButton._button.Rect.AddQuietButton().Localized("NoThanks").Floating().AsCtaButton();
        frame.Root.Attach(new SkinPopupView { _ctaButtons = buttons, _cancelButton = cancel, _raysTransform = rays.Node });

        var stage = new PreviewStage(scene, "Skin Preview", prize);
        stage.Root.Attach(new SkinPopupSceneView { _skinCamera = stage.Camera, _container = stage.AddSkinStand() });
    }

    /// <summary>The pair's plain button does nothing here. It only carries the cancel button, which so appears when a plain one would.</summary>
    private static CtaButton AddUnseenButton(UiNode pair)
    {
        var button = pair.AddQuietButton();
        button.Face.Enabled = false;
        return button.AsCtaButton();
    }
}
