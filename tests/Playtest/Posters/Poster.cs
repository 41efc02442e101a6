using SkiaSharp;
using Zorvelkan.Art;
using Zorvelkan.Desktop;

namespace Zorvelkan.Playtest;

/// <summary>A picture that is staged with the game's own models on one of its roads. Each subclass is found by itself.</summary>
internal abstract class Poster(int width, int height)
{
    private const int Oversampling = 2;
    private const int Quality = 92;

    /// <summary>The class's name without "Poster", which its file takes too.</summary>
    public string Name => GetType().Name.Replace(nameof(Poster), "");

    protected HeadlessGame Game { get; private set; } = null!;

    protected Camera Camera { get; private set; } = null!;

    /// <summary>What the cast and the camera are placed in. It starts well down the road, out of sight of its ends.</summary>
    protected Node Set { get; private set; } = null!;

    protected virtual Course Course => new Course().Empty(40);

    /// <summary>Writes a file that has the class's name without "Poster".</summary>
    public void Write(string folder)
    {
        using var game = Game = HeadlessGame.Start(level: 1, Course.Setup() with { Renders = true });
        Set = new Node("Set") { Position = Vector3.UnitZ * 30 };
        Camera = Set.Add("Camera").Attach(new Camera { Enabled = false, Background = CameraBackground.Sky, FarClip = 400 });
        Stage();

        var picture = new Texture(Name, width * Oversampling, height * Oversampling);
        Snapshot.Take(Camera, picture);
        using var large = picture.ToImage();
        using var small = new SKBitmap(large.Info.WithSize(width, height));
        large.ScalePixels(small.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear));

        // JPEG is the quickest to read, but has no clear ground.
        var (format, ending) = Camera.Background == CameraBackground.None ? (SKEncodedImageFormat.Webp, ".webp") : (SKEncodedImageFormat.Jpeg, ".jpg");
        using var file = small.Encode(format, Quality);
        File.WriteAllBytes(Path.Combine(folder, picture.Name + ending), file.AsSpan());
    }

    protected abstract void Stage();

    protected void Look(Vector3 from, float pitch, float fieldOfView, float yaw = 0, float roll = 0) =>
        (Camera.Node.LocalPosition, Camera.Node.LocalEulerAngles, Camera.FieldOfView) = (from, new Vector3(pitch, yaw, roll), fieldOfView);

    /// <summary>A figure held at a moment of a clip. At yaw 180 it faces the camera.</summary>
    protected Figure AddFigure(string material, Vector3 position, float yaw, float scale, string clip, float seconds, FigureBuild build = default)
    {
        var stand = Set.Add("Stand", position, Vector3.UnitY * yaw);
        stand.SetUniformScale(scale);
        var figure = new Figure(stand, Models.LoadMaterial(material), build);
        figure.Renderer.Mesh = FigureMeshes.MakePortrait(build);
        figure.Renderer.Material.SetFloat("_Outline", 0.024f / scale);
        figure.Player.Play(FigureClips.Load(clip)).Time = seconds;
        return figure;
    }

    /// <summary>Lays a curve of chevrons on the road, from one place to another, drawn towards a third between them.</summary>
    protected void AddRoute(Vector2 from, Vector2 bend, Vector2 to, int count)
    {
        var chevron = Models.Cached("Chevron", () => new MeshBuilder()
            .Slab([new(0, -0.02f), new(0.5f, -0.42f), new(0.5f, 0), new(0, 0.4f), new(-0.5f, 0), new(-0.5f, -0.42f)], 0.08f, 0.03f));
        for (var i = 0; i < count; i++)
        {
            var share = i / (count - 1f);
            var (behind, ahead) = (Vector2.Lerp(from, bend, share), Vector2.Lerp(bend, to, share));
            var (place, way) = (Vector2.Lerp(behind, ahead, share), ahead - behind);
            Set.Add("Chevron", new Vector3(place.X, 0, place.Y), Vector3.UnitY * float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)))
                .Show(chevron, PropMaterials.Button);
        }
    }
}
