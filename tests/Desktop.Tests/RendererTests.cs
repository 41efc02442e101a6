/*
 * Draws small scenes offscreen and judges them by the colours at chosen places, by the counts in
 * FrameStats or by bytes read back from the device. Most scenes are flat tiles from AddTile under
 * a camera that looks straight down, and ColorsAt takes a fresh capture and projects world points
 * into it. The texture tests drive the GPU cache directly with Bind and EndFrame and read the
 * result with ReadLevels. The crowd tests go through PicturedAndMeshed, which captures the same
 * figures from their pictures and then from their meshes. Stats describe the latest frame, so they
 * are read after the capture they belong to.
 */
using Silk.NET.OpenGL;
using Game.Constants;
using Zorvelkan.Art;
using Texture = Zorvelkan.Engine.Texture;

namespace Zorvelkan.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    // Where a crowd member is seen from, from behind and above, far enough to be drawn from its pictures.
    private static readonly Vector3 MemberEye = new(0, 12, -14);

    private readonly HeadlessHost _host = new();
    private readonly OffscreenRenderer _renderer = new();
    /// <summary>
    /// Two triangles covering -1 to 1 in x and z, facing up. The tiles of a test share this one
    /// mesh, so a change to it shows on every tile that has not been given another.
    /// </summary>
    private readonly Mesh _tile =
        new MeshBuilder().Quad(new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new Vector3(1, 0, -1), Vector3.UnitY).ToMesh("Tile");
    private readonly Camera _camera = AddCamera();

    public void Dispose()
    {
        _renderer.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Assert.All goes on after a failure, so one run names every shader that does not compile.
    /// Interface is asked for in its flat variant, the others in the skinned and textured one.
    /// </summary>
    [Fact]
    public void Every_shader_compiles() => Assert.All(ShaderSource.Names, name =>
        _renderer.Renderer.Cache.GetProgram(name, name == "Interface" ? ShaderVariant.Flat : ShaderVariant.Skinned | ShaderVariant.Textured));

    [Fact]
    public void Renderers_that_share_a_material_are_one_call_yet_keep_their_own_colours_and_the_unseen_cost_nothing()
    {
        var shared = Flat(Red);
        AddTile(shared, x: -1);
        AddTile(shared, x: 1).Properties = new PropertyBlock { Color = Green };
        // Far outside the view to the side, so it must add neither a call nor triangles.
        AddTile(shared, x: 50);
        // In view but 40 from the camera, beyond the distance of 25 set for its layer below, so it
        // must be left out too.
        AddTile(shared, x: 0, y: -30).Node.Layer = Layers.Water;
        _camera.LayerCullDistances[Layers.Water] = 25;

        Assert.Equal([Red, Green], ColorsAt(new(-1, 0, 0), new(1, 0, 0)));
        // The two tiles in view make 2 * 2 triangles in one call, although one has its own colour
        // in a property block.
        Assert.Equal(new FrameStats(DrawCalls: 1, Triangles: 4), _renderer.Stats);
    }

    [Fact]
    public void A_crowd_of_blob_shadows_is_one_call_of_two_triangles_each_that_darkens_the_ground_away_from_the_sun()
    {
        var ground = Flat(Green);
        ground.ReceivesShadows = true;
        AddTile(ground).Node.SetUniformScale(4);
        var blue = Flat(Blue);
        var casters = Enumerable.Range(0, 3).Select(i => AddTile(blue, x: 2 * i - 2, y: 0.5f)).ToArray();
        foreach (var caster in casters)
        {
            caster.Node.SetUniformScale(0.2f);
            (caster.CastsShadow, caster.BlobShadowRadius) = (true, 2.5f);
        }

        // The sun's direction laid flat on the ground, which is the way a shadow falls from its
        // caster. It needs a sun that is not straight overhead, as a zero vector has no direction.
        var away = Vector3.Normalize(Atmosphere.SunDirection with { Y = 0 });
        // 0.6 from the middle caster is clear of the caster itself, which reaches 0.2 from its
        // centre, so both points show ground.
        var (shaded, open) = (ColorsAt(away * 0.6f)[0], ColorsAt(-away * 0.6f)[0]);

        Assert.Equal(Green, open);
        Assert.InRange(shaded.G, 0.2f, 0.85f);
        // One call for the ground, one for the three casters and one for their three shadows: 2 +
        // 6 + 6 = 14 triangles.
        Assert.Equal(new FrameStats(DrawCalls: 3, Triangles: 2 + 3 * 2 + 3 * 2), _renderer.Stats);
    }

    [Fact]
    public void An_outline_is_drawn_from_the_coarser_mesh_that_its_surface_names_for_it()
    {
        var outlined = new Material(Shaders.Toon);
        outlined.SetFloat(SceneCollector.OutlineWidth, 0.02f);
        var surface = AddTile(outlined);
        // A copy, so that the outline is set on this surface's mesh and not on the shared tile.
        surface.Mesh = _tile.Copy();
        surface.Mesh.Outline = new Mesh("Coarse") { Positions = _tile.Positions, Normals = _tile.Normals, Submeshes = [[0, 1, 2]] };
        _renderer.Capture();

        // The surface draws the tile's two triangles, and its outline the single one in Coarse.
        Assert.Equal(new FrameStats(DrawCalls: 2, Triangles: 2 + 1), _renderer.Stats);
    }

    [Fact]
    public void Ground_joined_from_pieces_draws_each_piece_beyond_its_detail_distance_from_the_simpler_pieces()
    {
        // Straight below the camera, 10 away, and beside that piece, nearest at 10.4: finely cut, and as one quad each.
        var (fine, simpler) = (new MeshBuilder(), new MeshBuilder());
        foreach (var z in (ReadOnlySpan<float>)[-1, 3])
        {
            // 20 by 20 cells of two triangles make 800 triangles, or 2400 indices, for each piece.
            // Dividing by 10 makes the piece two units wide and long.
            fine.Sheet(20, 20, (along, across) => new Corner(new Vector3(across / 10f - 1, 0, z + along / 10f), Vector3.UnitY));
            simpler.Quad(new(-1, 0, z), new(-1, 0, z + 2), new(1, 0, z + 2), new Vector3(1, 0, z), Vector3.UnitY);
        }

        var ground = Flat(Green);
        ground.ReceivesShadows = true;
        var mesh = fine.ToMesh("Path");
        (mesh.PieceEnds, mesh.SimplerFrom, mesh.Simpler) = ([[2400, 4800]], 10.2f, simpler.ToMesh("Rough"));
        // Ends are counted in indices, and a quad has six. The pieces must come in the same order
        // in both meshes, since the second end here stands for the same stretch of ground as 4800
        // does in the fine one.
        mesh.Simpler.PieceEnds = [[6, 12]];
        new Node("Path").Show(mesh, ground);

        Assert.Equal([Green, Green], ColorsAt(new(0, 0, 0), new(0, 0, 4)));
        // 10.2 lies between the distances of the pieces, 10 and about 10.4, so the near one keeps
        // its 800 triangles and the far one falls to 2, at the price of a second call.
        Assert.Equal(new FrameStats(DrawCalls: 2, Triangles: 800 + 2), _renderer.Stats);

        // Now both pieces are nearer than the limit, so they are drawn finely and fit in one call
        // again.
        mesh.SimplerFrom = 11;
        _renderer.Capture();
        Assert.Equal(new FrameStats(DrawCalls: 1, Triangles: 2 * 800), _renderer.Stats);
    }

    [Fact]
    public void A_pit_shows_through_uncut_ground_only_within_its_opening()
    {
        var (ground, opening, interior) = (Flat(Green), Flat(Blue), Flat(Red));
        (ground.ReceivesShadows, opening.Pit, interior.Pit) = (true, PitRole.Opening, PitRole.Interior);
        AddTile(ground).Node.SetUniformScale(4);
        AddTile(opening);
        AddTile(interior, y: -1).Node.SetUniformScale(4);

        // The opening spans -1 to 1. Inside it the red interior shows through, and neither the
        // ground nor the opening's own blue does; at 2 the ground hides the interior that lies
        // below it.
        Assert.Equal([Red, Green], ColorsAt(Vector3.Zero, new(2, 0, 0)));
    }

    [Fact]
    public void A_preview_camera_draws_its_own_layer_between_two_canvases_while_the_main_camera_is_off()
    {
        // With the main camera off, what is seen comes from the canvases at depths 10 and 20 and
        // from the preview at 15 between them.
        _camera.Enabled = false;
        var preview = AddCamera();
        (preview.Depth, preview.CullingMask, preview.IsOrthographic) = (15, Layers.Mask(Layers.Water), true);
        preview.Background = CameraBackground.None;
        AddTile(Flat(Red)).Node.Layer = Layers.Water;
        AddTile(Flat(Color.White), x: 2);
        Canvas.Create("Below", depth: 10).Rect.AddImage(null, tint: Blue).Stretch();
        Canvas.Create("Above", depth: 20).Rect.AddImage(null, 100, 100, Green);
        _host.Step();

        // Green is the upper canvas in the middle, red the tile beside it. Blue at 2 proves two
        // things: the preview clears no background, and the white tile there, on another layer, is
        // not drawn.
        Assert.Equal([Green, Red, Blue], ColorsAt(Vector3.Zero, new(0.8f, 0, 0), new(2, 0, 0)));
    }

    [Fact]
    public void A_multisampled_preview_in_a_corner_of_the_screen_lands_there_over_the_main_picture()
    {
        _camera.CullingMask = Layers.Everything & ~Layers.Mask(Layers.Water);
        AddTile(Flat(Green)).Node.SetUniformScale(20);
        var preview = AddCamera();
        (preview.Depth, preview.CullingMask, preview.WantsMultisampling) = (1, Layers.Mask(Layers.Water), true);
        (preview.Viewport, preview.Background) = (Rect.Between(new Vector2(0.5f), Vector2.One), CameraBackground.None);
        AddTile(Flat(Red)).Node.Layer = Layers.Water;

        var picture = _renderer.Capture();
        // The centre of the upper right quarter, where the preview's viewport puts the origin.
        var tile = preview.WorldToScreen(Vector3.Zero).AsVector2();
        var beside = preview.WorldToScreen(new Vector3(3, 0, 0)).AsVector2();
        // The same place in the lower left quarter. A preview copied to the screen's origin
        // instead of its viewport would turn it red.
        var corner = tile - Screen.Size / 2;
        Assert.Equal([Red, Green, Green], Array.ConvertAll([tile, beside, corner], picture.ColorAt));
    }

    [Fact]
    public void A_changed_mesh_is_drawn_anew_and_a_replaced_one_is_freed()
    {
        // A small picture keeps the many frames drawn below cheap.
        Screen.Resize(36, 64);
        var tile = AddTile(Flat(Red));
        _renderer.Draw();
        var copies = _renderer.Renderer.Cache.CopyCount;

        // The tile moves to between 1 and 3, so the origin falls back to the black background.
        // Drawing from the old copy would leave it red.
        _tile.Positions = [.. _tile.Positions.Select(position => position + Vector3.UnitX * 2)];
        Assert.Equal([Color.Black, Red], ColorsAt(Vector3.Zero, new(2, 0, 0)));

        tile.Mesh = _tile.Copy();
        // Runs one frame more than an unused copy is kept, so that the old mesh's copy is past its
        // time. The new mesh then takes its place in the count.
        for (var frame = 0; frame <= GpuCache.FramesKeptUnused; frame++)
            _renderer.Draw();
        Assert.Equal(copies, _renderer.Renderer.Cache.CopyCount);
    }

    [Fact]
    public void A_drawn_texture_lives_on_the_device_alone_while_it_is_held_unless_kept_and_comes_back_whole_when_the_renderer_closes()
    {
        Screen.Resize(36, 64);
        var pattern = new Texture("Pattern", 4, 4).Fill(uv => new Color(uv.X, uv.Y, 0.5f));
        var kept = new Texture("Kept", 4, 4) { KeepsPixels = true }.Fill(_ => Blue);
        // Copied before the first draw, because the texture gives up its pixels once they are on
        // the device.
        var painted = pattern.Pixels.ToArray();
        var tile = AddTile(new Material(Shaders.Unlit) { MainTexture = pattern });
        AddTile(new Material(Shaders.Unlit) { MainTexture = kept }, x: 3);
        _renderer.Draw();

        Assert.Equal((false, true), (pattern.HasPixels, kept.HasPixels));
        Assert.Throws<InvalidOperationException>(() => pattern.Pixels);

        // Out of sight, the texture is no longer drawn, but its material still holds it. Its copy
        // must outlast the usual time, as the pixels exist nowhere else.
        tile.Node.SetActive(false);
        for (var frame = 0; frame <= GpuCache.FramesKeptUnused; frame++)
            _renderer.Draw();
        Assert.False(pattern.HasPixels);

        // Closing the cache reads the pixels back, which makes the texture usable again without a
        // device.
        _renderer.Renderer.Cache.Dispose();
        Assert.Equal(painted, pattern.Pixels);
    }

    [Fact]
    public void The_pictures_of_effects_not_yet_shown_are_on_the_device_before_the_scene_has_drawn_for_long()
    {
        Screen.Resize(36, 64);
        _camera.Node.Tag = Camera.MainTag;
        var punch = Effects.Punch(new Node("Effect"));
        var looks = Effects.Looks;
        // Without this, an empty list would pass the checks below, since they hold for no elements
        // at all.
        Assert.NotEmpty(looks);
        // Stops as soon as each look has its device copy; the bound of 1000 turns a copy that
        // never comes into a failure instead of an endless loop.
        for (var frame = 0; frame < 1000 && looks.Any(look => look.MainTexture!.DeviceCopy == null); frame++)
            _renderer.Draw();

        // The effect was made but not played, so the copies cannot be due to its having been
        // shown.
        Assert.False(punch.IsPlaying);
        Assert.All(looks, look => Assert.NotNull(look.MainTexture!.DeviceCopy));
    }

    [Fact]
    public void A_sheet_sent_again_after_a_while_out_of_sight_reuses_its_smaller_versions_and_still_takes_new_pictures()
    {
        var sheet = new Texture("Sheet", 256, 256) { HasMipmaps = true, KeepsPixels = true }.Fill(uv => new Color(uv.X, 0.2f, uv.Y));
        var cache = _renderer.Renderer.Cache;
        cache.Bind(sheet);
        var first = sheet.DeviceCopy;
        // Ages the copy without drawing anything, one frame past the time it is kept, so that the
        // next Bind must send the sheet again.
        for (var frame = 0; frame <= GpuCache.FramesKeptUnused; frame++)
            cache.EndFrame();

        // Counts what this thread allocates, so work on other threads does not disturb the
        // measure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        cache.Bind(sheet);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Confirms that the sheet was really sent anew; otherwise the low allocation would mean
        // nothing.
        Assert.NotSame(first, sheet.DeviceCopy);

        // The smaller versions of this sheet alone take a third of its own 256 KB.
        Assert.True(allocated < 16 * 1024, $"sending the sheet again allocated {allocated} bytes");

        var area = new PixelArea(100, 37, 13, 11);
        // Paints the area row by row at four bytes a pixel. The first row starts at byte (37 * 256
        // + 100) * 4 = 38288.
        for (var y = area.Y; y < area.Bottom; y++)
            Array.Fill(sheet.Pixels, (byte)200, (y * sheet.Width + area.X) * 4, area.Width * 4);
        sheet.MarkChanged(area);
        cache.Bind(sheet);

        var whole = new Texture("Whole", 256, 256, sheet.Pixels.ToArray()) { HasMipmaps = true };
        cache.Bind(whole);
        // Nine levels take 256 down to 1 by halving. The sheet, updated in part, must match a
        // texture sent whole with the same pixels at each of them.
        Assert.Equal(ReadLevels(whole, 9), ReadLevels(sheet, 9));
    }

    [Fact]
    public void A_picture_sent_once_has_the_smaller_versions_that_the_device_would_make_of_it()
    {
        var picture = new Texture("Picture", 64, 32) { HasMipmaps = true }.Fill(uv => new Color(uv.X, uv.Y * uv.Y, MathF.Sin(40 * uv.X)));
        _renderer.Renderer.Cache.Bind(picture);
        // Read before the device makes its own versions, which overwrite these in the same
        // texture.
        var sent = ReadLevels(picture, 7);

        // Works on the texture that is bound, which is still this one, because ReadLevels leaves
        // it so.
        _renderer.Gl.GenerateMipmap(TextureTarget.Texture2D);
        Assert.Equal(ReadLevels(picture, 7), sent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sheet_that_gains_a_picture_sends_only_its_area_yet_ends_as_if_sent_whole_at_every_size(bool hasMipmaps)
    {
        var sheet = new Texture("Sheet", 64, 32) { HasMipmaps = hasMipmaps, KeepsPixels = true }.Fill(uv => new Color(uv.X, uv.Y, 0.5f));
        var cache = _renderer.Renderer.Cache;
        cache.Bind(sheet);

        // An odd area, so that each smaller version changes in pixels that also draw on pixels outside it.
        var area = new PixelArea(21, 5, 9, 7);
        for (var y = area.Y; y < area.Bottom; y++)
            Array.Fill(sheet.Pixels, (byte)255, (y * sheet.Width + area.X) * 4, area.Width * 4);
        sheet.MarkChanged(area);

        // Painted outside the area without saying so: a copy that sends only the area never sees it.
        var stray = (sheet.Width * 30 + 60) * 4;
        var unsaid = sheet.Pixels[stray];
        sheet.Pixels[stray] = 9;
        cache.Bind(sheet);
        // Put back before the whole copy is made from these pixels. Had the sheet been sent whole
        // with the 9 in it, the two would now differ at pixel (60, 30).
        sheet.Pixels[stray] = unsaid;

        // Sent whole, as a picture that is painted no more is.
        var whole = new Texture("Whole", 64, 32, sheet.Pixels.ToArray()) { HasMipmaps = hasMipmaps };
        cache.Bind(whole);
        // A width of 64 halves to 1 in seven levels, counting the full size.
        var levels = hasMipmaps ? 7 : 1;
        Assert.Equal(ReadLevels(whole, levels), ReadLevels(sheet, levels));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slanting_edge_has_no_steps_with_or_without_multisampling(bool wantsMultisampling)
    {
        _camera.WantsMultisampling = wantsMultisampling;
        var tile = AddTile(Flat(Red)).Node;
        tile.SetUniformScale(3);
        tile.Rotation = Rotations.Euler(0, 7, 0);

        // The red in each column of the lower half tells how far down the tile reaches there. A step would be a whole pixel.
        var picture = _renderer.Capture();
        // Forty columns around the middle. Red runs from 0 to 1, so a column's sum is its covered
        // height in pixels, with a part-covered edge pixel adding its fraction.
        var reach = Enumerable.Range(Screen.Width / 2 - 20, 40)
            .Select(x => Enumerable.Range(0, Screen.Height / 2).Sum(y => picture.ColorAt(new Vector2(x, y)).R)).ToArray();
        // An edge turned by 7 degrees moves about tan 7 = 0.12 pixels a column, so a smooth one
        // stays well under 0.5, while a jagged one jumps by 1.
        Assert.All(reach.Zip(reach.Skip(1), (left, right) => MathF.Abs(right - left)), rise => Assert.InRange(rise, 0, 0.5f));
    }

    [Fact]
    public void Long_ground_is_drawn_without_gaps_but_only_where_it_is_seen()
    {
        const int planks = 1000;
        var ground = new MeshBuilder();
        for (var z = -planks / 2; z < planks / 2; z++)
            ground.Quad(new(-1, 0, z), new(-1, 0, z + 1), new(1, 0, z + 1), new Vector3(1, 0, z), Vector3.UnitY);
        var material = Flat(Green);
        material.ReceivesShadows = true;
        AddTile(material).Mesh = ground.ToMesh("Ground");

        // Whole values of z are where two planks meet, so a gap between them would show at these
        // eleven points.
        Assert.All(ColorsAt([.. Enumerable.Range(-5, 11).Select(z => Vector3.UnitZ * z)]), color => Assert.Equal(Green, color));
        // The whole ground has 2000 triangles; at most 200 may be drawn for the short stretch in
        // view.
        Assert.InRange(_renderer.Stats.Triangles, 1, planks / 5);
    }

    [Fact]
    public void A_camera_that_holds_still_draws_its_ground_sky_and_standing_surfaces_once_yet_shows_each_change_at_once()
    {
        (Atmosphere.Sky, _camera.Background, _camera.WantsMultisampling) = (new Material("Sky"), CameraBackground.Sky, false);
        var ground = Flat(Green);
        ground.ReceivesShadows = true;
        var tile = AddTile(ground).Node;
        var standing = AddTile(Flat(Blue), x: 2).Node;
        var bobbing = new Material("Scenery") { Color = Red };
        // Makes this tile move with time, so it cannot be kept along with the standing surfaces.
        bobbing.SetFloat("_Bob", 1);
        var bob = AddTile(bobbing).Node;
        (bob.Position, bob.LocalScale) = (new Vector3(0, 1, -2), new Vector3(0.5f));

        var drawn = _renderer.Capture().Pixels;
        var kept = Enumerable.Range(0, 4).Select(_ => _renderer.Capture().Pixels).ToArray();
        Assert.All(kept, pixels => Assert.Equal(drawn, pixels));
        // The ground, the sky and the standing tile come from the kept picture; the one call left
        // is for the bobbing tile.
        Assert.Equal(1, _renderer.Stats.DrawCalls);

        // From here on, each change must show in the very next capture: a colour, a standing
        // tile's place and the ground's place.
        ground.Color = Red;
        Assert.Equal([Red, Blue], ColorsAt(Vector3.Zero, new(2, 0, 0)));
        standing.Position = new Vector3(2, 0, 2);
        Assert.Equal([Red, Blue], ColorsAt(Vector3.Zero, new(2, 0, 2)));
        // The place the tile left must be drawn anew as well, or a ghost of it would stay in the
        // kept picture.
        Assert.NotEqual(Blue, ColorsAt(new Vector3(2, 0, 0))[0]);
        tile.Position = new Vector3(-2, 0, 0);
        Assert.Equal([Red, Blue], ColorsAt(new(-2, 0, 0), new(2, 0, 2)));
        Assert.NotEqual(Red, ColorsAt(Vector3.Zero)[0]);

        // A camera that moves on and holds still again keeps what it sees from there.
        _camera.Node.Position += new Vector3(0.5f, 0, 0.5f);
        var moved = _renderer.Capture().Pixels;
        Assert.All(Enumerable.Range(0, 4), _ => Assert.Equal(moved, _renderer.Capture().Pixels));
        Assert.Equal(1, _renderer.Stats.DrawCalls);
    }

    [Fact]
    public void A_shadow_falls_on_the_ground_around_a_standing_surface_but_not_on_it_while_the_camera_holds_still()
    {
        (Atmosphere.Sky, _camera.Background, _camera.WantsMultisampling) = (new Material("Sky"), CameraBackground.Sky, false);
        var ground = Flat(Green);
        ground.ReceivesShadows = true;
        AddTile(ground).Node.SetUniformScale(4);

        // A low slab just above the ground, well within the height that a shadow is lifted by to win the depth test.
        var slab = AddTile(Flat(Blue), y: 0.1f).Node;
        slab.SetUniformScale(0.5f);
        // Its oval, as wide as the slab, lies a little more than its radius away from the sun, over the slab.
        var away = Vector3.Normalize(Atmosphere.SunDirection with { Y = 0 });
        var caster = AddTile(Flat(Red));
        (caster.Node.Position, caster.Node.LocalScale) = (-away * 1.15f + Vector3.UnitY * 0.5f, new Vector3(0.2f));
        (caster.CastsShadow, caster.BlobShadowRadius) = (true, 5);

        var onSlab = new Vector3(0, 0.1f, 0);
        // The first capture draws everything afresh and the three after it can use what was kept,
        // so the shadow is checked against the slab in both cases.
        var drawn = ColorsAt(onSlab)[0];
        var kept = Enumerable.Range(0, 3).Select(_ => ColorsAt(onSlab)[0]).ToArray();

        Assert.Equal(Blue, drawn);
        Assert.All(kept, color => Assert.Equal(Blue, color));
        // The slab reaches 0.5 from the middle, about 0.71 at its corners, so 0.8 is open ground
        // that the shadow must still darken.
        Assert.InRange(ColorsAt(away * 0.8f)[0].G, 0.2f, 0.85f);
    }

    [Fact]
    public void A_frame_finished_straight_in_another_target_such_as_the_window_is_the_same_picture()
    {
        (_camera.WantsMultisampling, _camera.CullingMask) = (false, Layers.Everything & ~Layers.Mask(Layers.Water));
        AddTile(Flat(Red)).Node.Rotation = Rotations.Euler(0, 20, 0);
        var preview = AddCamera();
        (preview.Depth, preview.CullingMask, preview.Background) = (5, Layers.Mask(Layers.Water), CameraBackground.None);
        preview.Viewport = Rect.Between(new Vector2(0.5f), Vector2.One);
        AddTile(Flat(Blue), x: 1).Node.Layer = Layers.Water;
        Canvas.Create("Above", depth: 20).Rect.AddImage(null, 100, 100, Green);
        _host.Step();

        // Stands for the window: a plain target of the screen's size without multisampling.
        using var window = new RenderTarget(_renderer.Gl, Screen.Width, Screen.Height, samples: 0);
        // The bytes are copied out before the second render, so that it cannot alter what they are
        // compared with.
        var kept = Read(_renderer.Renderer.Render().Picture);
        _renderer.Renderer.RenderInto(window);
        Assert.Equal(kept, Read(window));
    }

    [Theory]
    [InlineData(0, 0.2f, 0.85f)]
    [InlineData(150, 0.9f, 0.65f)]
    [InlineData(250, 0.55f, 0.65f)]
    public void A_distant_member_drawn_from_its_pictures_covers_what_its_mesh_would_in_the_same_colours(float yaw, float time, float overlap)
    {
        var (pictured, meshed) = PicturedAndMeshed(yaw, time);

        // Seen from straight behind, a side that the pictures show, the member differs only by the phase of its clip.
        Assert.InRange(pictured.Count, 300, 1000);
        // The least overlap depends on the case: 0.85 from straight behind, 0.65 for the two
        // turned members.
        Assert.InRange(Overlap(pictured, meshed), overlap, 1);
        Assert.InRange(Vector3.Distance(Mean(pictured.Values), Mean(meshed.Values)), 0, 0.09f);

        static Vector3 Mean(IEnumerable<Color> colors) => colors.Aggregate(Vector3.Zero, (sum, color) => sum + color.ToVector().AsVector3()) / colors.Count();
    }

    [Theory]
    [InlineData(9, -11, 33)]    // From below the lower of the pictures' heights,
    [InlineData(20, -4, 58)]    // and from above the higher.
    public void Pushing_members_drawn_from_pictures_taken_from_another_height_are_as_large_as_their_meshes(float height, float back, float pitch)
    {
        FigureArt.Register();
        (_camera.Node.Position, _camera.Node.Rotation) = (new Vector3(0, height, back), Rotations.Euler(pitch, 0, 0));
        var clip = FigureClips.Load("Member/Pushing");
        var figures = Enumerable.Range(0, 6).Select(i =>
        {
            var figure = Member(new Vector3(2 * i - 5, 0, 8), yaw: 0, new Color(0.95f, 0.85f, 0.2f));
            // Spreads the six over the clip, at 0.3 / 6, 1.3 / 6 and so on of its length, so that
            // the sizes are compared over many poses and not one.
            figure.Player.Play(clip).Time = clip.Length * (i + 0.3f) / 6;
            return figure;
        }).ToArray();

        var (pictured, meshed) = PicturedAndMeshed(figures);
        // Compares the covered areas and not their places: the pictures may cover at most 6
        // percent more or less than the meshes.
        Assert.InRange(pictured.Count / (float)meshed.Count, 0.94f, 1.06f);
    }

    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(150, 0.9f)]
    [InlineData(250, 0.55f)]
    public void A_pictured_member_keeps_its_depth_so_that_a_wall_just_before_its_middle_hides_what_it_would_of_the_mesh(float yaw, float time)
    {
        // Facing the camera just before the member's middle, where a flat picture would be hidden whole.
        var wall = Flat(Blue);
        wall.IsDoubleSided = true;
        var tile = AddTile(wall);
        // The member's own place, raised by 0.52. The wall goes 0.05 from here towards the camera
        // and is tilted to face its downward view of 40 degrees.
        var middle = new Vector3(0.4f, 0.52f, 2);
        (tile.Node.Position, tile.Node.Rotation) = (middle + Vector3.Normalize(MemberEye - middle) * 0.05f, Rotations.Euler(-50, 0, 0));
        tile.Node.SetUniformScale(30);

        // The wall's blue counts as background, so what remains is the part of the member in front
        // of it.
        var (pictured, meshed) = PicturedAndMeshed(yaw, time, hidden: Blue);
        Assert.InRange(meshed.Count, 100, 1000);
        // A flat picture through the middle would lie wholly behind the wall and give an overlap
        // of 0.
        Assert.InRange(Overlap(pictured, meshed), 0.5f, 1);
    }

    [Fact]
    public void Pictures_wanted_behind_a_loading_screen_are_taken_whole_by_its_frame_and_let_go_with_their_copy()
    {
        var atlas = new Texture("Atlas", 1, 1);
        // The pictures come from Parts, which yields twice without a result and then the atlas.
        // Taken at one part a frame they would need three frames, yet one frame after Want must be
        // enough.
        var pictures = new PosedPictures(new PosedPictures.Layout(1, 1, [30], [0], Vector2.One, Vector3.Zero, 8), _ => Parts());

        // Neither wanted nor seen, they are not taken; wanted, they would still be missing after a part a frame.
        _renderer.Draw();
        Assert.Null(pictures.Atlas);
        pictures.Want();
        _renderer.Draw();
        Assert.Same(atlas, pictures.Atlas);

        // Once let go, the device's copy is freed without being read back.
        _renderer.Renderer.Cache.Bind(atlas);
        // Kept apart from the atlas, so that the copy can still be looked at after the atlas has
        // let go of it.
        var copy = (GpuTexture)atlas.DeviceCopy!;
        pictures.LetGo();
        _renderer.Draw();
        Assert.Null(pictures.Atlas);
        Assert.Null(copy.Owner);
        // Unlike a texture that is still held when the cache closes, this one does not get its
        // pixels back.
        Assert.False(atlas.HasPixels);

        IEnumerable<(Texture, Vector3[])?> Parts()
        {
            yield return null;
            yield return null;
            yield return (atlas, [Vector3.Zero]);
        }
    }

    [Theory]
    [InlineData("Water", true)]
    [InlineData("Floor", false)]
    [InlineData("Sky", false)]
    public void Only_a_surface_whose_code_reads_the_time_counts_as_changing_with_it(string shader, bool readsTime) =>
        Assert.Equal(readsTime, ShaderSource.ReadsTime(shader));

    /// <summary>A crowd member in the middle distance, captured as drawn from its pictures and then from its mesh.</summary>
    private (Dictionary<Vector2, Color> Pictured, Dictionary<Vector2, Color> Meshed) PicturedAndMeshed(float yaw, float time, Color? hidden = null)
    {
        FigureArt.Register();
        (_camera.Node.Position, _camera.Node.Rotation) = (MemberEye, Rotations.Euler(40, 0, 0));
        var figure = Member(new Vector3(0.4f, 0, 2), yaw, new Color(0.95f, 0.35f, 0.2f));
        figure.Player.Play(FigureClips.Load("Member/Pushing")).Time = time;
        return PicturedAndMeshed([figure], hidden);
    }

    private (Dictionary<Vector2, Color> Pictured, Dictionary<Vector2, Color> Meshed) PicturedAndMeshed(Figure[] figures, Color? hidden = null)
    {
        // The first frame asks for the pictures, which are taken a part a frame. A figure with settings of its own keeps its mesh.
        for (var frame = 0; frame < 20 && FigureMeshes.Member.Simpler!.Pictures!.Atlas == null; frame++)
            _renderer.Draw();
        var pictured = Figured(_renderer.Capture(), hidden);
        // Needs Properties to be set, as Member does. The new value gives the figure settings of
        // its own, which makes the second capture draw its mesh.
        foreach (var figure in figures)
            figure.Renderer.Properties!.SetFloat("_Gloss", 0.5f);
        return (pictured, Figured(_renderer.Capture(), hidden));
    }

    private static Figure Member(Vector3 position, float yaw, Color color)
    {
        var figure = new Figure(new Node("Member") { Position = position, Rotation = Rotations.Euler(0, yaw, 0) }, FigureMaterials.Toon);
        (figure.Renderer.Mesh, figure.Renderer.BlobShadowRadius) = (FigureMeshes.Member, 0.17f);
        figure.Renderer.Properties = new PropertyBlock { Color = color };
        return figure;
    }

    /// <summary>The share of the pixels of either that both cover.</summary>
    private static float Overlap(Dictionary<Vector2, Color> some, Dictionary<Vector2, Color> others)
    {
        // With 100 and 80 pixels of which 60 are shared, the result is 60 / (100 + 80 - 60) = 0.5.
        // Callers check first that one side has pixels, so the divisor is not zero.
        var shared = some.Keys.Count(others.ContainsKey);
        return shared / (float)(some.Count + others.Count - shared);
    }

    /// <summary>
    /// Unlit, so that a pixel has exactly the material's colour and can be compared for equality.
    /// </summary>
    private static Material Flat(Color color) => new(Shaders.Unlit) { Color = color };

    /// <summary>Looks straight down on the origin.</summary>
    private static Camera AddCamera() => new Node("Camera") { Position = Vector3.UnitY * 10, Rotation = Rotations.Euler(90, 0, 0) }
        .Attach(new Camera { Background = CameraBackground.Color });

    private MeshRenderer AddTile(Material material, float x = 0, float y = 0) =>
        new Node("Tile") { Position = new Vector3(x, y, 0) }.Show(_tile, material);

    /// <summary>The pixels, by place, that differ from the camera's plain background.</summary>
    private static Dictionary<Vector2, Color> Figured(Texture picture, Color? hidden = null)
    {
        var figured = new Dictionary<Vector2, Color>();
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var color = picture.ColorAt(new Vector2(x, y));
                // Black is the background of the test camera, so a black pixel of a figure would
                // be left out as well.
                if (color != Color.Black && color != hidden)
                    figured[new Vector2(x, y)] = color;
            }
        }

        return figured;
    }

    private byte[][] ReadLevels(Texture texture, int count)
    {
        ((GpuTexture)texture.DeviceCopy!).Bind();
        return [.. Enumerable.Range(0, count).Select(level =>
        {
            // Each level halves both sides but not below 1: for 64 by 32, level 6 is 1 by 1,
            // though 32 >> 6 is 0. A pixel takes four bytes.
            var pixels = new byte[Math.Max(1, texture.Width >> level) * Math.Max(1, texture.Height >> level) * 4];
            _renderer.Gl.GetTexImage<byte>(TextureTarget.Texture2D, level, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            return pixels;
        })];
    }

    private byte[] Read(RenderTarget target)
    {
        // Sized by the screen, so the target must be as large as the screen.
        var pixels = new byte[Screen.Width * Screen.Height * 4];
        target.Bind();
        _renderer.Gl.ReadPixels(0, 0, (uint)Screen.Width, (uint)Screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    private Color[] ColorsAt(params Vector3[] points)
    {
        // Draws a new frame on each call, so changes made since the last one are seen and Stats
        // are replaced. The points are projected by the first camera in the list.
        var picture = _renderer.Capture();
        return Array.ConvertAll(points, point => picture.ColorAt(Camera.All[0].WorldToScreen(point).AsVector2()));
    }
}
