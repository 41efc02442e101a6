namespace Zorvelkan.Desktop;

/// <summary>Finds what a camera sees, and queues each surface, outline and shadow at the detail that its distance calls for.</summary>
internal sealed class SceneCollector(DrawQueue queue)
{
    // Both in fractions of the view's half height: an outline or a caster that appears smaller is not worth its triangles.
    private const float ThinnestOutline = 0.0012f;
    private const float SmallestCaster = 0.016f;

    // How much larger than that a caster appears when its shadow has faded in.
    private const float WholeShadowSize = 1.3f;

    // Ground with this many indices is culled section by section.
    private const int SectionedIndices = 3 * 500;

    // The half height, at a distance of 1, of the 60-degree view that detail distances are given for.
    private const float ReferenceHalfHeight = 0.577f;

    public static readonly ShaderProperty OutlineWidth = "_Outline";

    /// <summary>What a figure's pictures are drawn with, once it is given their atlas.</summary>
    public static readonly Material PictureMaterial = new("Pictured") { IsDoubleSided = true, MainTexture = Texture.White };

    private static readonly ShaderProperty OutlineColor = "_OutlineColor";
    private static readonly ShaderProperty Visibility = "_Visibility";

    private readonly Material _shadowMaterial = new("Shadow") { Blend = BlendMode.Alpha };
    private readonly Material _blobMaterial = new("BlobShadow") { Blend = BlendMode.Alpha, IsDoubleSided = true };
    private readonly Frustum _frustum = new();
    private readonly Matrix4x4[] _skin = new Matrix4x4[InstanceBatch.MaxBones];
    private readonly Dictionary<PosedPictures, Material> _pictureMaterials = [];
    private readonly HashSet<PosedPictures> _wantedPictures = [];
    private Plane _fogEnd;
    private Camera _camera = null!;
    private Vector3 _eye;

    /// <summary>Pictures that figures in view would be drawn from, had they been taken.</summary>
    public IReadOnlyCollection<PosedPictures> WantedPictures => _wantedPictures;

    public void ForgetWantedPictures(PosedPictures taken) => _wantedPictures.Remove(taken);

    public static Pass PassOf(Material material, float visibility) => material switch
    {
        { Pit: PitRole.Opening } => Pass.PitOpening,
        { Pit: PitRole.Interior } => Pass.PitInterior,
        _ when material.Blend != BlendMode.Opaque || visibility < 1 => Pass.Blended,
        { ReceivesShadows: true } => Pass.Ground,
        { IsBackdrop: true } => Pass.Backdrop,
        _ => Pass.Opaque,
    };

    public void Collect(Camera camera, in Matrix4x4 viewProjection)
    {
        queue.Clear();
        _frustum.Set(viewProjection);
        var eye = camera.Node.Position;
        (_camera, _eye) = (camera, eye);

        // Under the sky, what lies wholly behind the fog cannot be told from it.
        var forward = camera.Node.Forward;
        var reach = camera.Background == CameraBackground.Sky ? Atmosphere.FogEnd : camera.FarClip;
        _fogEnd = new Plane(forward, -Vector3.Dot(forward, eye) - reach);

        var renderers = Renderer.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (NodeLayers.Contains(camera.CullingMask, renderer.Node.Layer))
                Consider(renderer, camera, eye);
        }

        if (camera.Background == CameraBackground.Sky && Atmosphere.Sky is { } sky)
            AddSky(sky, camera);
        queue.Sort();
    }

    private static Bounds ShadowBounds(in Bounds caster) =>
        new(caster.Min - new Vector3(caster.Size.Y), caster.Max + new Vector3(caster.Size.Y));

    private static PropertyBlock? UninstancedOverrides(PropertyBlock? block)
    {
        foreach (ref readonly var entry in block == null ? [] : block.Entries)
        {
            if (entry.Property != ShaderProperty.Color && entry.Property != OutlineColor)
                return block;
        }

        return null;
    }

    private static Vector4 Read(ShaderProperty property, Renderer renderer, Material material, Vector4 fallback)
    {
        if (renderer.Properties is { } block && block.Has(property))
            return block.GetVector(property);
        return material.Has(property) ? material.GetVector(property) : fallback;
    }

    private bool IsBehindFog(in Bounds bounds) =>
        Plane.DotCoordinate(_fogEnd, bounds.Center) > Vector3.Dot(bounds.Extents, Vector3.Abs(_fogEnd.Normal));

    private void Consider(Renderer renderer, Camera camera, Vector3 eye)
    {
        var bounds = renderer.WorldBounds;
        var cullDistance = camera.LayerCullDistances[renderer.Node.Layer];
        if ((cullDistance > 0 && bounds.DistanceTo(eye) > cullDistance) || IsBehindFog(bounds))
            return;

        var isSeen = _frustum.Touches(bounds);
        var mayCast = renderer.CastsShadow && Atmosphere.HasShadows && (isSeen || _frustum.Touches(ShadowBounds(bounds)));
        if (!isSeen && !mayCast)
            return;

        renderer.PrepareFor(camera);
        if (renderer.Mesh is not { VertexCount: > 0 } mesh || renderer.Materials.Length == 0)
            return;

        var model = renderer.MeshToWorld;
        var scale = model.Y.AsVector3().Length();
        var centerDistance = Vector3.Distance(bounds.Center, eye);
        var halfHeight = camera.HalfHeightAt(centerDistance);
        var hasBlob = renderer.BlobShadowRadius > 0;
        var detailDistance = halfHeight / ReferenceHalfHeight / scale;
        var detail = mesh.DetailAt(detailDistance);
        if (isSeen && hasBlob && PosedPictures.Of(mesh) is { } pictures && IsTaken(pictures) && detailDistance >= pictures.From
            && detail.Pictures == pictures && TryAddPicture(renderer, pictures, eye, centerDistance))
        {
            if (mayCast)
                AddBlob(renderer, bounds, model, scale, centerDistance, ShadowFade(mesh, model, halfHeight));
            return;
        }

        if (isSeen || !hasBlob)
        {
            var item = Place(renderer, detail, model);
            if (isSeen)
                AddSurfaces(item, renderer, centerDistance, scale / halfHeight);
            if (mayCast && !hasBlob)
                AddShadow(item, renderer, bounds, centerDistance, ShadowFade(mesh, model, halfHeight));
        }

        if (mayCast && hasBlob)
            AddBlob(renderer, bounds, model, scale, centerDistance, ShadowFade(mesh, model, halfHeight));
    }

    // A skinned mesh's bounds leave room for every pose, so its size is taken from the mesh itself.
    private static float ShadowFade(Mesh mesh, in Matrix4x4 model, float halfHeight) =>
        Maths.InverseLerp(1, WholeShadowSize, mesh.Bounds.Transformed(model).Extents.Length() / (SmallestCaster * halfHeight));

    // Pictures are asked for as soon as something that may be drawn from them is in view, which is mostly behind the
    // loading screen that brings it.
    private bool IsTaken(PosedPictures pictures)
    {
        if (pictures.Atlas == null)
            _wantedPictures.Add(pictures);
        return pictures.Atlas != null;
    }

    /// <summary>Queues a figure's picture in the pose and from the side nearest to its own, if it is coloured as its pictures can show.</summary>
    private bool TryAddPicture(Renderer renderer, PosedPictures pictures, Vector3 eye, float distance)
    {
        var material = renderer.MaterialOf(0);
        if (renderer is not SkinnedMeshRenderer skinned || skinned.Bones.Length != renderer.Mesh!.BindPoses.Length || material.Shader != Shaders.Toon
            || material.Blend != BlendMode.Opaque || UninstancedOverrides(renderer.Properties) != null
            || Read(Visibility, renderer, material, Vector4.One).X < 1)
            return false;
        var cells = pictures.Cells;
        ref readonly var root = ref renderer.Node.WorldMatrix;
        if (!Matrix4x4.Invert(root, out var toModel))
            return false;

        Span<Vector3> signature = stackalloc Vector3[cells.SignatureBones.Length];
        for (var i = 0; i < signature.Length; i++)
            signature[i] = Vector3.Transform(skinned.Bones[cells.SignatureBones[i]].WorldMatrix.Translation, toModel);

        var pose = pictures.NearestPose(signature);
        if (pose < 0)
            return false;

        var centre = Vector3.Transform(cells.Centre, root);
        var toEye = Vector3.Normalize(eye - centre);
        var towardsEye = Vector3.TransformNormal(toEye, toModel);
        var slot = pictures.SlotOf(pose, towardsEye, out var pitch);

        var scale = root.Y.AsVector3().Length();
        var right = Vector3.Normalize(Vector3.Cross(toEye, Vector3.UnitY)) * (cells.Quad.X * scale);
        var stretch = Stretch(signature, towardsEye, pitch);
        var up = Vector3.Normalize(Vector3.Cross(right, toEye)) * (cells.Quad.Y * scale * stretch);
        var depth = toEye * (cells.Depth * scale);
        var placement = new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, depth.X, depth.Y, depth.Z, 0, centre.X, centre.Y, centre.Z, 1);
        var tint = Read(ShaderProperty.Color, renderer, material, Vector4.One);
        var instance = new Instance(AffineMatrix.From(placement), tint with { W = slot }, Read(OutlineColor, renderer, material, Vector4.UnitW));
        var item = new DrawItem { Pass = Pass.Opaque, Mesh = PictureSquare.Mesh, Indices = PictureSquare.Indices, Material = MaterialOf(pictures), Instance = instance };
        queue.Add(item, distance);
        return true;
    }

    /// <summary>
    /// How much taller a figure shows from the eye than in a picture taken from another height: as much as the span of its
    /// signature bones does, which for a figure that leans into a push is less than an upright one's.
    /// </summary>
    private static float Stretch(ReadOnlySpan<Vector3> bones, Vector3 towardsEye, float pitch)
    {
        var eye = Vector3.Normalize(towardsEye);
        var level = new Vector2(eye.X, eye.Z);
        if (level.LengthSquared() < 1e-6f)
            return 1;

        // The body reaches past its bones, above the head and below the feet, by about this much of its height.
        const float Flesh = 0.2f;
        var away = -Vector2.Normalize(level);
        var taken = Span(bones, away, pitch * MathF.PI / 180) + Flesh;
        return (Span(bones, away, MathF.Asin(Math.Clamp(eye.Y, -1, 1))) + Flesh) / taken;
    }

    /// <summary>How far apart the bones lie up the screen, seen from this elevation.</summary>
    private static float Span(ReadOnlySpan<Vector3> bones, Vector2 away, float elevation)
    {
        var (cos, sin) = (MathF.Cos(elevation), MathF.Sin(elevation));
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var bone in bones)
        {
            var up = bone.Y * cos + (bone.X * away.X + bone.Z * away.Y) * sin;
            (lowest, highest) = (MathF.Min(lowest, up), MathF.Max(highest, up));
        }

        return highest - lowest;
    }

    private Material MaterialOf(PosedPictures pictures)
    {
        // Pictures that were let go and taken again have a new atlas.
        if (_pictureMaterials.TryGetValue(pictures, out var material) && material.MainTexture == pictures.Atlas)
            return material;

        material ??= PictureMaterial.Copy();
        material.MainTexture = pictures.Atlas;
        material.SetTexture("_Extents", pictures.Extents);
        material.SetFloat("_Columns", pictures.Cells.Columns);
        material.SetFloat("_Rows", pictures.Cells.Rows);
        return _pictureMaterials[pictures] = material;
    }

    private DrawItem Place(Renderer renderer, Mesh mesh, in Matrix4x4 model)
    {
        var instance = new Instance(AffineMatrix.From(model), default, default);
        var item = new DrawItem { Mesh = mesh, Instance = instance, IsMirrored = instance.Model.IsMirrored };
        if (renderer is not SkinnedMeshRenderer skinned || mesh.BoneWeights.Length == 0)
            return item;

        (item.FirstBone, item.BoneCount) = (queue.BoneCount, mesh.BindPoses.Length);
        var skin = _skin.AsSpan(0, item.BoneCount);
        skinned.GetSkinMatrices(skin);
        foreach (ref readonly var matrix in skin)
            queue.AddBone(matrix);
        return item;
    }

    private void AddSurfaces(DrawItem item, Renderer renderer, float distance, float magnification)
    {
        item.Overrides = UninstancedOverrides(renderer.Properties);
        for (item.Submesh = 0; item.Submesh < item.Mesh.Submeshes.Length; item.Submesh++)
        {
            var material = item.Material = renderer.MaterialOf(item.Submesh);
            var visibility = Read(Visibility, renderer, material, Vector4.One).X;
            if (visibility <= 0)
                continue;

            item.Pass = PassOf(material, visibility);
            item.Instance = item.Instance with
            {
                Tint = Read(ShaderProperty.Color, renderer, material, Vector4.One),
                Extra = Read(OutlineColor, renderer, material, Vector4.UnitW),
            };
            item.Indices = (0, item.Mesh.GetIndices(item.Submesh).Length);
            if (item is { Pass: Pass.Ground, Indices.Count: >= SectionedIndices, Mesh.IsDynamic: false })
                AddSeenSections(item, renderer.MeshToWorld, distance);
            else
                queue.Add(item, distance);

            if (item.Pass == Pass.PitOpening)
                queue.Add(item with { Pass = Pass.PitClearing }, distance);
            else if (item.Pass == Pass.Opaque && Read(OutlineWidth, renderer, material, default).X * magnification > ThinnestOutline)
                AddOutline(item, distance);
        }
    }

    private void AddOutline(DrawItem item, float distance)
    {
        if (item.Mesh.Outline is { } outline)
            (item.Mesh, item.Indices) = (outline, (0, outline.GetIndices(item.Submesh).Length));
        queue.Add(item with { Pass = Pass.Outline }, distance);
    }

    /// <summary>Queues the sections in view; a mesh of pieces draws each piece that lies far enough away from its simpler mesh.</summary>
    private void AddSeenSections(DrawItem item, in Matrix4x4 model, float distance)
    {
        var fine = item.Mesh;
        var far = fine.Simpler is { } simpler && fine.PieceEnds.Length > 0 && simpler.PieceEnds.Length == fine.PieceEnds.Length ? simpler : null;
        var scale = model.Y.AsVector3().Length();
        var (near, distant) = (item with { Indices = default }, item with { Mesh = far ?? fine, Indices = default });
        var farPieces = far == null ? [] : MeshSection.PiecesOf(far, item.Submesh);
        var (fineSections, farSections) = (MeshSection.Of(fine, item.Submesh), far == null ? [] : MeshSection.Of(far, item.Submesh));
        var pieces = MeshSection.PiecesOf(fine, item.Submesh);
        for (var i = 0; i < pieces.Length; i++)
        {
            // A piece is as far as its nearest point, so that no part of it is drawn coarser than its distance calls for.
            var bounds = pieces[i].Bounds.Transformed(model);
            if (IsBehindFog(bounds) || !_frustum.Touches(bounds))
                continue;

            if (far != null && _camera.HalfHeightAt(bounds.DistanceTo(_eye)) / ReferenceHalfHeight / scale >= fine.SimplerFrom)
                AddSeen(ref distant, farSections.AsSpan(farPieces[i].FirstSection, farPieces[i].SectionCount), model, distance);
            else
                AddSeen(ref near, fineSections.AsSpan(pieces[i].FirstSection, pieces[i].SectionCount), model, distance);
        }

        queue.Add(near, distance);
        queue.Add(distant, distance);
    }

    private void AddSeen(ref DrawItem run, ReadOnlySpan<MeshSection> sections, in Matrix4x4 model, float distance)
    {
        foreach (var section in sections)
        {
            var bounds = section.Bounds.Transformed(model);
            if (IsBehindFog(bounds) || !_frustum.Touches(bounds))
                continue;

            // Sections that follow one another go into one draw.
            if (run.Indices.First + run.Indices.Count != section.FirstIndex)
            {
                queue.Add(run, distance);
                run.Indices = (section.FirstIndex, 0);
            }

            run.Indices.Count += section.IndexCount;
        }
    }

    private void AddShadow(DrawItem item, Renderer renderer, in Bounds bounds, float distance, float fade)
    {
        if (fade <= 0)
            return;

        var ground = renderer.FindGround(bounds);
        if (Plane.DotCoordinate(ground, bounds.Center) < 0)
            return;

        (item.Pass, item.Material, item.Mesh) = (Pass.Shadow, _shadowMaterial, item.Mesh.ShadowCaster ?? item.Mesh.Simpler ?? item.Mesh);
        for (item.Submesh = 0; item.Submesh < item.Mesh.Submeshes.Length; item.Submesh++)
        {
            var material = renderer.MaterialOf(item.Submesh);
            if (material.Blend != BlendMode.Opaque)
                continue;

            var strength = fade * Read(Visibility, renderer, material, Vector4.One).X;
            item.Instance = item.Instance with { Tint = new Vector4(strength), Extra = ground.AsVector4() };
            item.Indices = (0, item.Mesh.GetIndices(item.Submesh).Length);
            queue.Add(item, distance);
        }
    }

    /// <summary>A disc under the node's origin, which the shader lays on the ground and moves away from the sun.</summary>
    private void AddBlob(Renderer renderer, in Bounds bounds, in Matrix4x4 model, float scale, float distance, float fade)
    {
        var material = renderer.MaterialOf(0);
        if (fade <= 0 || material.Blend != BlendMode.Opaque)
            return;

        var ground = renderer.FindGround(bounds);
        var origin = model.Translation;
        if (Plane.DotCoordinate(ground, bounds.Center) < 0)
            return;

        var placement = Matrix4x4.CreateScale(renderer.BlobShadowRadius * scale) * Matrix4x4.CreateTranslation(origin);
        var strength = fade * Read(Visibility, renderer, material, Vector4.One).X;
        var instance = new Instance(AffineMatrix.From(placement), new Vector4(strength), ground.AsVector4());
        queue.Add(new DrawItem { Pass = Pass.Shadow, Mesh = BlobShadow.Mesh, Indices = BlobShadow.Indices, Material = _blobMaterial, Instance = instance }, distance);
    }

    private void AddSky(Material sky, Camera camera)
    {
        var model = Matrix4x4.CreateScale(camera.FarClip / 2) * Matrix4x4.CreateTranslation(camera.Node.Position);
        var instance = new Instance(AffineMatrix.From(model), sky.Color.ToVector(), default);
        var indices = (0, SkyDome.Mesh.GetIndices(0).Length);
        queue.Add(new DrawItem { Pass = Pass.Sky, Mesh = SkyDome.Mesh, Indices = indices, Material = sky, Instance = instance }, 0);
    }
}
