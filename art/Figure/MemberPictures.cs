namespace Zorvelkan.Art;

/// <summary>Pictures of a crowd member in the phases of the clips that a crowd runs and waits in, taken from each side.</summary>
internal static class MemberPictures
{
    // The member clips whose motion a distant crowd shows most, and how many moments of each cycle are kept.
    private static readonly string[] Clips = ["Member/Running", "Member/Standing", "Member/Pushing", "Member/PushingBack"];
    private const int Phases = 6;
    private const int Facings = 8;

    // The crowd's camera looks down on its members from 25 to 55 degrees.
    private static readonly float[] Pitches = [32, 48];

    // In the figure's height: room for a leaning, swinging, outlined figure, whose middle sits at the centre of the cell.
    private static readonly Vector2 CellSize = new(1.1f, 1.2f);
    private static readonly Vector3 Centre = new(0, 0.52f, 0);

    // For a member on a screen 960 pixels high, from where the pictures take over.
    private const int CellPixels = 60;

    /// <summary>The pictures are taken on a layer that nothing else is on.</summary>
    private const int StudioLayer = NodeLayers.Count - 1;

    // From the camera to the cells, far enough that every figure is seen from almost straight ahead.
    private const float Distance = 200;

    // A member between two of the kept moments, or blending from one clip into another, lies within about 0.13 of one; a
    // flying, falling or drowning one, whose clips are not kept, 0.35 or more.
    private const float PoseTolerance = 0.25f;

    private static readonly Bone[] SignatureBones = [Bone.Head, Bone.LeftFist, Bone.RightFist, Bone.LeftFoot, Bone.RightFoot, Bone.Pelvis];

    private static readonly ShaderProperty OutlineColor = "_OutlineColor";

    // Black, grey and white bodies with a black line, and a black body with a white one, which gives the line's share.
    private static readonly (float Body, float Line)[] Shots = [(0, 0), (0.5f, 0), (1, 0), (0, 1)];

    public static PosedPictures For(Mesh mesh, float from) =>
        new(new PosedPictures.Layout(Clips.Length * Phases, Facings, Pitches, Array.ConvertAll(SignatureBones, bone => (int)bone), CellSize, Centre, CellPixels),
            layout => Take(mesh, layout))
        { From = from, Tolerance = PoseTolerance };

    private static IEnumerable<(Texture, Vector3[])?> Take(Mesh mesh, PosedPictures.Layout layout)
    {
        var (skins, signatures) = Poses(mesh);
        var (width, height) = (layout.Columns * layout.CellWidth, layout.Rows * layout.CellPixels);
        var atlas = new Texture("Member pictures", width, 3 * height);
        var (region, band) = (width * height * 4, width * layout.RowsPerPitch * layout.CellPixels * 4);
        var block = new PropertyBlock();
        var picture = new Texture("Member picture", width, layout.RowsPerPitch * layout.CellPixels) { KeepsPixels = true };
        for (var pitch = 0; pitch < layout.Pitches.Length; pitch++)
        {
            var (studio, camera) = Studio(mesh, layout, pitch, skins, block);
            for (var shot = 0; shot < Shots.Length; shot++)
            {
                block.Color = new Color(Shots[shot].Body, Shots[shot].Body, Shots[shot].Body);
                block.SetColor(OutlineColor, new Color(Shots[shot].Line, Shots[shot].Line, Shots[shot].Line));

                // The studio lies far from the world's fog, which the pictures take on where they are drawn. Between
                // parts it is put away, out of the sight of the world's cameras; a scene that unloads meanwhile takes it along.
                if (studio.IsDestroyed)
                    yield break;

                var fog = (Atmosphere.FogStart, Atmosphere.FogEnd);
                (Atmosphere.FogStart, Atmosphere.FogEnd) = (float.MaxValue / 4, float.MaxValue / 2);
                studio.SetActive(true);
                Snapshot.Take(camera, picture);
                studio.SetActive(false);
                (Atmosphere.FogStart, Atmosphere.FogEnd) = fog;

                if (shot < 3)
                {
                    picture.Pixels.CopyTo(atlas.Pixels.AsSpan(shot * region + pitch * band, band));
                }
                else
                {
                    // The grey rendering's alpha, which is its coverage again, carries the outline's share instead.
                    var (pixels, line, first) = (atlas.Pixels, picture.Pixels, pitch * band);
                    for (var i = 3; i < band; i += 4)
                        pixels[region + first + i] = (byte)Math.Max(0, line[i - 3] - pixels[first + i - 3]);
                }

                // A frame apiece, where figures are first seen in play.
                yield return null;
            }

            studio.DestroyNow();
        }

        yield return (atlas, signatures);
    }

    /// <summary>The cells seen from one height, each in its place before a camera that looks down from there.</summary>
    private static (Node, Camera) Studio(Mesh mesh, PosedPictures.Layout layout, int height, Matrix4x4[][] skins, PropertyBlock block)
    {
        var studio = new Node("Member studio") { Layer = StudioLayer };
        var eye = studio.Add("Camera");
        eye.LocalEulerAngles = new Vector3(layout.Pitches[height], 0, 0);

        var quad = layout.Quad;
        var across = new Vector2(layout.Columns * quad.X, layout.RowsPerPitch * quad.Y);
        for (var cell = 0; cell < layout.CellsPerPitch; cell++)
        {
            var (pose, facing) = (cell / layout.Facings, cell % layout.Facings);
            var (column, row) = (cell % layout.Columns, cell / layout.Columns);
            var middle = new Vector3((column + 0.5f) * quad.X - across.X / 2, across.Y / 2 - (row + 0.5f) * quad.Y, Distance);
            var stand = studio.Add($"Cell {cell}");
            stand.LocalEulerAngles = new Vector3(0, 180 - facing * 360f / layout.Facings, 0);
            stand.Position = eye.TransformPoint(middle) - stand.TransformDirection(layout.Centre);
            stand.Attach(new PosedRenderer(skins[pose])
            {
                Mesh = mesh,
                Materials = [FigureMaterials.Toon],
                LocalBounds = Bounds.Around(layout.Centre, new Vector3(2 * quad.Y)),
                Properties = block,
            });
        }

        var camera = eye.Attach(new Camera
        {
            Enabled = false,
            IsOrthographic = true,
            OrthographicSize = across.Y / 2,
            NearClip = Distance - 2,
            FarClip = Distance + 2,
            CullingMask = NodeLayers.Mask(StudioLayer),
            Background = CameraBackground.None,
        });
        return (studio, camera);
    }

    /// <summary>The skin of each pose, and the places of its signature bones, in the figure's space.</summary>
    private static (Matrix4x4[][], Vector3[]) Poses(Mesh mesh)
    {
        var figure = new Figure(null, FigureMaterials.Toon);
        figure.Renderer.Enabled = false;
        var skins = new List<Matrix4x4[]>();
        var signatures = new List<Vector3>();
        foreach (var name in Clips)
        {
            var clip = FigureClips.Load(name);
            for (var phase = 0; phase < Phases; phase++)
            {
                figure.Player.Play(clip).Time = clip.Length * phase / Phases;
                skins.Add(Array.ConvertAll(Skeleton.Bones, bone => mesh.BindPoses[(int)bone] * figure[bone].WorldMatrix));
                signatures.AddRange(SignatureBones.Select(bone => figure[bone].Position));
            }
        }

        figure.Root.DestroyNow();
        return ([.. skins], [.. signatures]);
    }

    /// <summary>A mesh held in one pose, without bones of its own.</summary>
    private sealed class PosedRenderer(Matrix4x4[] skin) : SkinnedMeshRenderer
    {
        public override void GetSkinMatrices(Span<Matrix4x4> matrices)
        {
            for (var i = 0; i < skin.Length; i++)
                matrices[i] = skin[i] * Node.WorldMatrix;
        }
    }
}
