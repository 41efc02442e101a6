using System.Diagnostics.CodeAnalysis;

namespace Zorvelkan.Desktop;

/// <summary>Has the driver compile what a new scene will need, one shader a frame, and take the effects' pictures, while the loading screen is still up.</summary>
/// <remarks>Drivers put the work off until a shader is drawn with, so each gets a draw that covers nothing.</remarks>
internal sealed class ShaderWarmUp
{
    private static readonly Mesh Speck = new("Speck")
    {
        Positions = new Vector3[3],
        BoneWeights = new BoneWeight[3],
        Submeshes = [[0, 1, 2]],
    };

    private readonly Queue<(DrawItem Item, bool IsPreview)> _waiting = [];
    private readonly HashSet<Look> _known = [];
    private readonly Queue<PosedPictures> _pictures = [];
    private readonly Queue<Texture> _textures = [];

    public ShaderWarmUp(Camera main)
    {
        foreach (var key in Assets.Keys.ToArray())
        {
            if (Assets.Find<Material>(key) is not { } material || material.Shader == Atmosphere.Sky?.Shader)
                continue;

            // Whatever has an outline may be put on a figure.
            Add(material, isSkinned: false, isPreview: false);
            if (material.Has(SceneCollector.OutlineWidth))
                Add(material, isSkinned: true, isPreview: false);
        }

        foreach (var renderer in SceneLoader.FindAll<Renderer>(includeInactive: true))
        {
            foreach (var material in renderer.Materials)
                Add(material, renderer is SkinnedMeshRenderer, !NodeLayers.Contains(main.CullingMask, renderer.Node.Layer));

            // Figures that may be drawn from pictures have them taken now, rather than in play when they are first seen.
            if (renderer.Mesh != null && PosedPictures.Of(renderer.Mesh) is { Atlas: null } pictures)
                Take(pictures);
        }

        // Effects first shown in play would otherwise send their pictures to the device in that frame: several milliseconds each in software.
        foreach (var look in Art.Effects.Looks)
        {
            Add(look, isSkinned: false, isPreview: false);
            foreach (var (_, _, texture) in look.Entries)
            {
                if (texture is { DeviceCopy: null, KeepsPixels: false })
                    _textures.Enqueue(texture);
            }
        }
    }

    /// <summary>Pictures of figures in the scene that are still to be taken.</summary>
    public bool TryTakePictures([NotNullWhen(true)] out PosedPictures? pictures) => _pictures.TryDequeue(out pictures);

    /// <summary>A texture to put on the device, which nothing draws with yet.</summary>
    public bool TryTakeTexture([NotNullWhen(true)] out Texture? texture) => _textures.TryDequeue(out texture);

    /// <summary>The next draw to rehearse, and whether a camera other than the main one will make it.</summary>
    public bool TryTake(out (DrawItem Item, bool IsPreview) rehearsal) => _waiting.TryDequeue(out rehearsal);

    /// <summary>A draw with the shader that pictures of figures are drawn with.</summary>
    public static DrawItem PictureRehearsal => new()
    {
        Pass = Pass.Opaque,
        Mesh = Speck,
        Indices = (0, 3),
        Material = SceneCollector.PictureMaterial,
    };

    private void Take(PosedPictures pictures)
    {
        if (_pictures.Contains(pictures))
            return;

        _pictures.Enqueue(pictures);
        Add(SceneCollector.PictureMaterial, isSkinned: false, isPreview: false);
    }

    private void Add(Material material, bool isSkinned, bool isPreview)
    {
        var item = new DrawItem { Mesh = Speck, Indices = (0, 3), Material = material, BoneCount = isSkinned ? 1 : 0 };
        Add(item with { Pass = SceneCollector.PassOf(material, visibility: 1) }, isPreview);
        if (material.Has(SceneCollector.OutlineWidth))
            Add(item with { Pass = Pass.Outline }, isPreview);
        if (material.Pit == PitRole.Opening)
            Add(item with { Pass = Pass.PitClearing }, isPreview);
    }

    private void Add(in DrawItem item, bool isPreview)
    {
        var material = item.Material;
        if (_known.Add(new Look(item.Pass, item.Shader, item.Variant, material.Blend, material.TestsDepth, isPreview)))
            _waiting.Enqueue((item, isPreview));
    }

    private readonly record struct Look(Pass Pass, string Shader, ShaderVariant Variant, BlendMode Blend, bool TestsDepth, bool IsPreview);
}
