namespace Zorvelkan.Art;

/// <summary>The interface's colours and measures, so that no screen holds values of its own.</summary>
public static class Theme
{
    /// <summary>Outlines, and text on light panels.</summary>
    public static readonly Color Ink = Color.Hex(0x1F2052);
    public static readonly Color Text = Color.Hex(0xFFFFFF);
    public static readonly Color MutedText = Color.Hex(0xC5CDF2);

    public static readonly Color Green = Color.Hex(0x4FD335);
    public static readonly Color Orange = Color.Hex(0xFFA318);
    public static readonly Color Gold = Color.Hex(0xFFD02E);
    public static readonly Color Red = Color.Hex(0xFF4757);
    public static readonly Color Pink = Color.Hex(0xFF5FB8);
    public static readonly Color Purple = Color.Hex(0x9558F5);
    public static readonly Color Blue = Color.Hex(0x2F9BFF);
    public static readonly Color Cyan = Color.Hex(0x45E0FF);
    public static readonly Color Slate = Color.Hex(0x7F89BC);
    public static readonly Color Silver = Color.Hex(0xD5DDF3);
    public static readonly Color Wood = Color.Hex(0xB9672F);

    public static readonly Color Primary = Green;

    /// <summary>Kept for buttons that play a video, so that players learn what it stands for.</summary>
    public static readonly Color Video = Orange;
    public static readonly Color Quiet = Slate;
    public static readonly Color Gem = Color.Hex(0xE44BFF);

    public static readonly Color Window = Color.Hex(0x4B6BF0);
    public static readonly Color Paper = Color.Hex(0xEEF4FF);
    public static readonly Color Well = Color.Hex(0x1B2270).WithAlpha(0.5f);
    public static readonly Color Plate = Color.Hex(0x171A4A).WithAlpha(0.62f);
    public static readonly Color Blackout = Color.Hex(0x0E0A4E).WithAlpha(0.85f);
    public static readonly Color Night = Color.Hex(0x1A1558);
    public static readonly Color Shine = Color.Hex(0xFFD24A);

    /// <summary>For rays that only give a background some life.</summary>
    public static readonly Color Glimmer = Color.Hex(0xFFFFFF).WithAlpha(0.2f);

    /// <summary>The tints of a button's face, whose own colour is painted in.</summary>
    public static readonly Color Enabled = Color.Hex(0xFFFFFF);
    public static readonly Color Disabled = Color.Hex(0x9297B0);

    /// <summary>The cards of what is locked and of what is owned, and the tint of a picture that is only on offer.</summary>
    public static readonly Color Locked = Color.Hex(0x3C4696);
    public static readonly Color Owned = Color.Hex(0xBFE6FF);
    public static readonly Color Dimmed = Color.Hex(0xBDC0DA);

    /// <summary>Turns a picture into its silhouette.</summary>
    public static readonly Color Silhouette = Color.Hex(0x40359A).WithAlpha(0.75f);

    public const float HugeText = 150;
    public const float TitleText = 88;
    public const float ButtonText = 70;
    public const float BodyText = 56;
    public const float SmallText = 42;

    /// <summary>The distance that the HUD keeps from the screen's edges.</summary>
    public const float Margin = 36;
    public const float Gap = 20;
    public const float ButtonWidth = 560;
    public const float WideButtonWidth = 660;
    public const float ButtonHeight = 168;
    public const float QuietButtonWidth = 440;
    public const float QuietButtonHeight = 128;
    public const float RoundButtonSize = 136;
    public const float TileButtonSize = 176;

    /// <summary>The share of a button's width, on each side, that the name on it or under it keeps clear of.</summary>
    public const float CaptionPadding = 0.05f;

    /// <summary>The widest that a line of text gets on the screen.</summary>
    public const float TextWidth = 1000;
}
