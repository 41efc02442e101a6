namespace Zorvelkan.Playtest;

/// <summary>The hero in the colours of rage, flexing, on a clear ground.</summary>
internal sealed class RagePoster() : Poster(720, 720)
{
    protected override void Stage()
    {
        Look(new Vector3(0, 1.1f, -4.7f), pitch: -0.5f, fieldOfView: 30);
        var hero = AddFigure("Rainbow", Vector3.Zero, yaw: 186, scale: 2, "Hero/Victory", 0);
        hero.AddCrown();

        // He stands against flames of his own colours.
        hero.Renderer.Material.SetFloat("_Outline", 0.03f);
        Set.SetLayerRecursively(Layers.Preview);
        (Camera.CullingMask, Camera.Background) = (Layers.Mask(Layers.Preview), CameraBackground.None);
    }
}
