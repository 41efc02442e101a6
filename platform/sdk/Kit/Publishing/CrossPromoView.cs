namespace PublisherKit;

/// <summary>Marks the place of the publishing SDK's own promotions; the edition's mini video is shown in their stead.</summary>
public sealed class CrossPromoView : Component;
