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

    // The depth about a figure's middle that its pictures keep, in the figure's height: room for a reaching arm, from above.
    private const float Depth = 2.4f;

    // Pixels of the line, and the edges of the pictures that filtering reads, take the depth of the nearest body within so many.
    private const int DepthSpread = 3;

    // A member between two of the kept moments, or blending from one clip into another, lies within about 0.13 of one; a
    // flying, falling or drowning one, whose clips are not kept, 0.35 or more.
    private const float PoseTolerance = 0.25f;

    private static readonly Bone[] SignatureBones = [Bone.Head, Bone.LeftFist, Bone.RightFist, Bone.LeftFoot, Bone.RightFoot, Bone.Pelvis];

    private static readonly ShaderProperty OutlineColor = "_OutlineColor";

    private static readonly Material Nearness = new("Nearness");

    // Black, grey and white bodies with a black line, and a black body with a white one, which gives the line's share.
    private static readonly (float Body, float Line)[] Shots = [(0, 0), (0.5f, 0), (1, 0), (0, 1)];

    public static PosedPictures For(Mesh mesh, float from) =>
        new(new PosedPictures.Layout(Clips.Length * Phases, Facings, Pitches, Array.ConvertAll(SignatureBones, bone => (int)bone), CellSize, Centre, CellPixels, Depth),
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
            for (var shot = 0; shot <= Shots.Length; shot++)
            {
                // The studio lies far from the world's fog, which the pictures take on where they are drawn. Between
                // parts it is put away, out of the sight of the world's cameras; a scene that unloads meanwhile takes it along.
                if (studio.IsDestroyed)
                    yield break;

                if (shot < Shots.Length)
                {
                    block.Color = new Color(Shots[shot].Body, Shots[shot].Body, Shots[shot].Body);
                    block.SetColor(OutlineColor, new Color(Shots[shot].Line, Shots[shot].Line, Shots[shot].Line));
                }
                else
                {
                    foreach (var renderer in studio.GetAllInChildren<Renderer>(includeInactive: true))
                        renderer.Materials = [Nearness];
                }

                var fog = (Atmosphere.FogStart, Atmosphere.FogEnd);
                (Atmosphere.FogStart, Atmosphere.FogEnd) = (float.MaxValue / 4, float.MaxValue / 2);
                studio.SetActive(true);
                Snapshot.Take(camera, picture);
                studio.SetActive(false);
                (Atmosphere.FogStart, Atmosphere.FogEnd) = fog;

                var (pixels, taken, first) = (atlas.Pixels, picture.Pixels, pitch * band);
                if (shot < 3)
                {
                    taken.CopyTo(pixels.AsSpan(shot * region + first, band));
                }
                else if (shot == 3)
                {
                    // The grey rendering's alpha, which is its coverage again, carries the outline's share instead.
                    for (var i = 3; i < band; i += 4)
                        pixels[region + first + i] = (byte)Math.Max(0, taken[i - 3] - pixels[first + i - 3]);
                }
                else
                {
                    // The white rendering's alpha, its coverage too, carries the depth.
                    SpreadDepth(taken, picture.Width);
                    for (var i = 3; i < band; i += 4)
                        pixels[2 * region + first + i] = taken[i];
                }

                // A frame apiece, where figures are first seen in play.
                yield return null;
            }

            studio.DestroyNow();
        }

        yield return (atlas, signatures);
    }

    /// <summary>
    /// Turns a rendering of the bodies' depth into the depth alone, in alpha: 0 for the nearest that a picture keeps, 255 for
    /// the farthest, and the middle for the figure's own. Each pixel that the bodies leave open, such as the line's, takes the
    /// nearest depth around it, so that neither the line nor the filtered edge of a picture is put back to the middle.
    /// </summary>
    private static void SpreadDepth(byte[] pixels, int width)
    {
        const int Unknown = -1;
        var count = pixels.Length / 4;
        var depths = new int[count];
        for (var i = 0; i < count; i++)
        {
            // The grey is premultiplied like any colour: over a smoothed edge's coverage it gives the depth of its body.
            var coverage = pixels[4 * i + 3];
            depths[i] = coverage < 128 ? Unknown : Math.Min(255, pixels[4 * i] * 255 / coverage);
        }

        var spread = (int[])depths.Clone();
        for (var step = 0; step < DepthSpread; step++)
        {
            for (var i = 0; i < count; i++)
            {
                if (depths[i] != Unknown)
                    continue;

                var (x, nearest) = (i % width, int.MaxValue);
                if (x > 0 && depths[i - 1] != Unknown)
                    nearest = depths[i - 1];
                if (x < width - 1 && depths[i + 1] != Unknown)
                    nearest = Math.Min(nearest, depths[i + 1]);
                if (i >= width && depths[i - width] != Unknown)
                    nearest = Math.Min(nearest, depths[i - width]);
                if (i + width < count && depths[i + width] != Unknown)
                    nearest = Math.Min(nearest, depths[i + width]);
                if (nearest != int.MaxValue)
                    spread[i] = nearest;
            }

            spread.CopyTo(depths, 0);
        }

        for (var i = 0; i < count; i++)
            pixels[4 * i + 3] = (byte)(depths[i] == Unknown ? 128 : depths[i]);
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
            NearClip = Distance - layout.Depth / 2,
            FarClip = Distance + layout.Depth / 2,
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
