namespace Zorvelkan.Art;

/// <summary>A size, a colour and an outline for a label; the named ones cover every screen.</summary>
/// <param name="Size">The height of an em in canvas units.</param>
/// <param name="Color">The letters' colour.</param>
/// <param name="Outline">In ems.</param>
public readonly record struct TextStyle(float Size, Color Color, float Outline = 0.075f)
{
    public static readonly TextStyle Huge = new(Theme.HugeText, Theme.Text, 0.06f);
    public static readonly TextStyle Title = new(Theme.TitleText, Theme.Text, 0.07f);
    public static readonly TextStyle Button = new(Theme.ButtonText, Theme.Text);
    public static readonly TextStyle Body = new(Theme.BodyText, Theme.Text);
    public static readonly TextStyle Small = new(Theme.SmallText, Theme.Text, 0.09f);

    /// <summary>Dark and without an outline, for light panels.</summary>
    public static readonly TextStyle Print = new(Theme.SmallText, Theme.Ink, 0);

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}
