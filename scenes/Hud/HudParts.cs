namespace Zorvelkan.Scenes;

/// <summary>What the builders of the HUD share.</summary>
internal static class HudParts
{
    /// <summary>From the screen's top down to the middle of the row with the gear, the level's name and the balance.</summary>
    public const float TopRow = -100;

    private const float SideButtonSize = 156;

    /// <summary>Attaches a view that fades with its node, and is hidden until it is first shown.</summary>
    public static T AttachHidden<T>(this UiNode node, T view) where T : HidableComponent
    {
        view._canvasGroup = node.Attach<CanvasGroup>();
        return node.Hidden().Attach(view);
    }

    /// <summary>A captioned tile for <see cref="MainScene.LeftButtons"/>.</summary>
    public static IconButton AddSideButton(this UiNode column, Sprite icon, Color color, string captionId)
    {
        var button = column.AddTileButton(icon, color, SideButtonSize);
        button.AddCaption(TextStyle.Small).Localized(captionId).At(Alignment.Bottom, 0, 8);
        return button;
    }

    /// <summary>An animator that, at a trigger, makes a child of its node spring to a scale and back.</summary>
    public static Animator AttachSpring(this Node node, Node child, string trigger, float scale, float seconds)
    {
        child.Name = "Spring";
        var rest = new ClipBuilder("Rest", seconds).Scale(child.Name, _ => Vector3.One);
        var spring = new ClipBuilder(trigger, seconds)
            .Scale(child.Name, (0, Vector3.One), (seconds * 0.2f, new Vector3(scale)), (seconds, Vector3.One));
        return node.Attach(new Animator(new StateGraph().Add("Rest", rest.Build()).Add(trigger, spring.Build()).OnTrigger(trigger, trigger)));
    }
}
