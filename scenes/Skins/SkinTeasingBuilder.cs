/*
 * Builds the two halves of the shoe offer: a stand in the world, which starts inactive and carries
 * a trigger, and a popup with the offer's picture and buttons. The halves share no state here;
 * each hands its parts to its own view.
 */
namespace Zorvelkan.Scenes;

/// <summary>The stand on which shoes wait on the road, and the popup that offers to keep them.</summary>
internal static class SkinTeasingBuilder
{
    private const float PictureScale = 1.5f;

    public static void BuildStand(MainScene scene)
    {
        var node = scene.World.Add("Skin Teasing");
        node.SetActive(false);
        ShowStand.Build(node);

        // Round, because the stand turns.
        node.Attach(new SphereCollider { IsTrigger = true, Radius = ShowStand.Radius, Center = Vector3.UnitY * 0.6f });
        var shine = node.Add("Shine", scene.Content.Get<SkinTeasingSettings>().SkinLocalPosition);
        node.Attach(new SkinTeasingView { _shine = Effects.ChestShine(shine) });
    }

    public static void BuildPopup(MainScene scene)
    {
        var frame = new PopupFrame(scene.Popups, "Skin Teasing Popup");
        var (showcase, rays) = frame.AddShowcase("TeasingTitle", "TeasingOffer", Theme.Pink, Theme.Window);
        // Laid out at the showcase's height divided by 1.5 and then scaled by 1.5, so the picture
        // ends up as tall as the showcase: 900 would give 600, drawn at 900.
        var picture = showcase.AddIcon(Icons.Shoe, showcase.Size.Y / PictureScale).Bobbing();
        picture.Node.SetUniformScale(PictureScale);
        frame.AttachAnimated(new SkinTeasingPopupView
        {
            _ctaButtons = frame.AddShowcaseButtons("TeasingKeep"),
            _raysTransform = rays,
            _skinImage = picture,
        });
    }
}
