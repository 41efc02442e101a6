namespace Game.Features.SkinShop;

/// <summary>One skin's price, picture and models.</summary>
public sealed class SkinShopSkinSettingsData
{
    [Required] public string Name = ""; // Its picture's name in the bundle's folder.
    public int Cost; // The videos that buy it, if videos do.
    [Required] public Sprite Sprite = null!; // Its picture in the shop and on the wheel.
    [Required] public Template HighPolyPrefab = null!; // Its model in previews.
    public Template LowPolyPrefab = null!; // The model that the hero wears; a kick has none.
    [Positive] public float Scale; // The preview's scale.
    public float OffsetY; // The preview's height.
    public float RotationX; // The preview's tilt, in degrees; 0 leaves it as it is.
    public float Height; // How far a hat floats above the head, per unit of its scale.

    /// <summary>Creates the preview model, sized and placed for a popup.</summary>
    public Node CreatePreview(Node container)
    {
        var model = HighPolyPrefab.InstantiateNode(container);
        model.SetUniformScale(Scale);
        model.SetLocalY(OffsetY);
        if (RotationX != 0)
            model.SetLocalRotationX(RotationX);

        return model;
    }
}
