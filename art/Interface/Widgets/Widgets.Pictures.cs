namespace Zorvelkan.Art;

/// <summary>The pieces that every screen is composed of. Each is added in the middle of its parent; this file holds pictures and panels.</summary>
public static partial class Widgets
{
    /// <summary>A sprite stretched, or nine-sliced, to a size.</summary>
    public static Image AddImage(this UiNode parent, Sprite? sprite, float width = 0, float height = 0, Color? tint = null) =>
        parent.AddRect(sprite?.Name ?? nameof(Image), width, height).Attach(new Image { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>A sprite fitted into a square: an icon, a face or a skin's picture.</summary>
    public static Image AddIcon(this UiNode parent, Sprite? sprite, float size, Color? tint = null)
    {
        var icon = parent.AddImage(sprite, size, size, tint);
        icon.KeepsAspect = true;
        return icon;
    }

    /// <summary>Darkens all that lies beneath, and keeps presses from it.</summary>
    public static Image AddBlackout(this UiNode parent) =>
        parent.AddRect("Blackout").Stretch().Attach(new Image { Color = Theme.Blackout, TakesHits = true });

    public static UiNode AddWindow(this UiNode parent, float width, float height, Color? color = null) =>
        parent.AddImage(Panels.Window(color ?? Theme.Window), width, height).Rect;

    public static Image AddCard(this UiNode parent, float width, float height, Color? color = null) =>
        parent.AddImage(Panels.Card(color ?? Theme.Paper), width, height);

    /// <summary>A sunken area of a window.</summary>
    public static UiNode AddWell(this UiNode parent, float width, float height) =>
        parent.AddImage(Panels.Rounded, width, height, Theme.Well).Rect;

    /// <summary>A dark, see-through pill that keeps things readable over the world.</summary>
    public static UiNode AddPlate(this UiNode parent, float width, float height) =>
        parent.AddImage(Panels.Pill, width, height, Theme.Plate).Rect;

    /// <summary>Rays of light for behind a prize. They stand still until a view turns them or they are set spinning.</summary>
    public static Image AddRays(this UiNode parent, float size, Color? tint = null) => parent.AddIcon(Glows.Rays, size, tint ?? Theme.Shine);

    public static Image AddHalo(this UiNode parent, float size, Color? tint = null) => parent.AddIcon(Glows.Halo, size, tint ?? Theme.Shine);

    /// <summary>A few twinkling stars round a prize of this size.</summary>
    public static UiNode AddSparkles(this UiNode parent, float size)
    {
        ReadOnlySpan<(float X, float Y, float Size)> stars = [(-0.46f, 0.3f, 96), (0.44f, 0.42f, 64), (0.5f, -0.2f, 88), (-0.4f, -0.36f, 56)];
        var sparkles = parent.AddRect("Sparkles", size, size);
        foreach (var star in stars)
        {
            sparkles.AddIcon(Glows.Sparkle, star.Size).At(star.X * size, star.Y * size).Node
                .Attach(new IdleMotion { Swell = 0.35f, Period = star.Size / 60 });
        }

        return sparkles;
    }

    /// <summary>A pointing hand, which is placed, turned and scaled by its finger tip.</summary>
    public static Image AddHand(this UiNode parent, float size = 220)
    {
        var hand = parent.AddIcon(Icons.Hand, size);
        hand.Rect.Pivot = Icons.FingerTip;
        return hand;
    }

    public static Image AddLogo(this UiNode parent, float width = 940) =>
        parent.AddImage(Branding.Logo, width, width * Branding.Logo.Size.Y / Branding.Logo.Size.X);
}
