/*
 * Attaches a LocalizedTextView holding the text's id to the label's node, without setting any text
 * itself; the Plaque and CaptionButton overloads pass their label on, and each returns its
 * argument for chaining.
 */
namespace Zorvelkan.Scenes;

/// <summary>Ties a widget's label to a text of the "Localization" resource.</summary>
internal static class Captions
{
    public static Label Localized(this Label label, string id, bool toUpperCase = false)
    {
        label.Node.Attach(new LocalizedTextView { _id = id, _toUpperCase = toUpperCase });
        return label;
    }

    public static Plaque Localized(this Plaque plaque, string id)
    {
        plaque.Label.Localized(id);
        return plaque;
    }

    public static CaptionButton Localized(this CaptionButton button, string id)
    {
        button.Label.Localized(id);
        return button;
    }
}
