/*
 * Checks the figures' meshes, clips, ragdoll and previews without a screen. The mesh tests read
 * triangle counts, bounds and vertex colours at several distances, while the motion tests pose a
 * figure or step the host and then measure joints, feet or reach. The constructor registers the
 * figure art before each test, and the preview test adds the skin art by itself. Tolerances are in
 * figure units, where a body is about 1 tall, unless a test scales the figure.
 */
namespace Zorvelkan.Art.Tests;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the host already exists when the
    /// art is registered. The test framework makes a new instance for each case, so each has its
    /// own host and disposes of it.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public FigureTests() => FigureArt.Register();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(FigureBuild.Regular)]
    [InlineData(FigureBuild.Boss)]
    public void Each_distance_gets_a_whole_body_within_its_triangle_budget(FigureBuild build)
    {
        foreach (var (distance, budget) in new[] { (1, 3300), (5, 1900), (15, 850), (40, 230) })
        {
            // The budget binds from both sides: at distance 1 the mesh needs 2640 to 3300
            // triangles, so a body that was simplified too far fails as well.
            var mesh = FigureMeshes.Skinned(build, FigureDetail.High).DetailAt(distance);

            Assert.InRange(mesh.TriangleCount, budget * 0.8, budget);
            Assert.InRange(mesh.Bounds.Min.Y, -0.03f, 0.02f);
            Assert.InRange(mesh.Bounds.Max.Y, 0.97f, 1.03f);
            Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.01f));
        }
    }

    [Theory]
    [InlineData(FigureBuild.Regular)]
    [InlineData(FigureBuild.Boss)]
    public void Each_body_is_outlined_by_itself_and_shadowed_by_a_coarser_one_without_the_face(FigureBuild build)
    {
        // Only vertices that a triangle uses count. The outline keeps the body's whole position
        // array, so its unused face points would otherwise show up in the colours and the bounds.
        static IEnumerable<int> Used(Mesh mesh) => mesh.Submeshes.SelectMany(indices => indices);
        static Bounds Seen(Mesh mesh) => Bounds.Of([.. Used(mesh).Select(index => mesh.Positions[index])]);

        // Walks from the finest mesh to ever simpler ones. The next mesh sets the upper limit for
        // the shadow's triangles, so the walk ends at the mesh that has none after it.
        for (var mesh = FigureMeshes.Skinned(build, FigureDetail.High); mesh.Simpler is { } next; mesh = next)
        {
            Assert.All([mesh.Outline!, mesh.ShadowCaster!], shape =>
            {
                // White marks the plain body here, so another colour on a used vertex would mean
                // that part of the face was left in.
                Assert.DoesNotContain(Used(shape), index => shape.Colors[index] != Color.White);
                Assert.Equal(mesh.BindPoses, shape.BindPoses);
                Assert.Equal(Seen(mesh).Min, Seen(shape).Min, (a, b) => Vector3.Distance(a, b) < 0.03f);
                Assert.Equal(Seen(mesh).Max, Seen(shape).Max, (a, b) => Vector3.Distance(a, b) < 0.03f);
            });
            Assert.Equal(mesh.Positions, mesh.Outline!.Positions);
            Assert.InRange(mesh.ShadowCaster!.TriangleCount, 80, next.TriangleCount);
        }
    }

    [Fact]
    public void A_crowd_member_keeps_its_eyes_at_every_distance_on_ever_fewer_triangles_with_a_faceless_outline()
    {
        // Eye vertices are told by an alpha of 0.
        static bool HasEyes(Mesh mesh) => mesh.Colors.Any(color => color.A == 0);

        var near = FigureMeshes.Member.DetailAt(5);
        var far = FigureMeshes.Member.DetailAt(40);

        Assert.True(HasEyes(near) && HasEyes(far));
        Assert.InRange(far.TriangleCount, 100, near.TriangleCount * 0.7f);
        Assert.All([near.Outline!, far.Outline!], outline => Assert.False(HasEyes(outline)));
        Assert.All([near.Outline!, far.Outline!], outline => Assert.InRange(outline.TriangleCount, 80, far.TriangleCount));
    }

    [Fact]
    public void No_clip_pushes_a_joint_into_the_ground_or_jumps_where_it_loops()
    {
        var figure = new Figure(null, FigureMaterials.Toon);
        // Returns a new array on each call, so the poses of two moments can be compared although
        // both come from the same figure.
        Vector3[] Joints(AnimationClip clip, float time)
        {
            figure.Player.Play(clip).Time = time;
            return Array.ConvertAll(Skeleton.Bones, bone => figure[bone].Position);
        }

        Assert.All(FigureClips.Names.Select(FigureClips.Load), clip =>
        {
            for (var time = 0f; time < clip.Length; time += HeadlessHost.FrameTime)
                Assert.All(Joints(clip, time), joint => Assert.InRange(joint.Y, 0, 2));

            // Takes the last pose a thousandth before the end, since the end itself could wrap
            // round to the start and compare that pose with itself.
            if (clip.IsLooping)
                Assert.InRange(Joints(clip, 0).Zip(Joints(clip, clip.Length - 0.001f), Vector3.Distance).Max(), 0, 0.02f);
        });
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(4)]
    public void A_runners_planted_foot_holds_the_ground_at_any_size(float scale)
    {
        const float speed = 9;
        var runner = new Node("Runner") { LocalScale = new Vector3(scale) };
        var figure = new Figure(runner, FigureMaterials.Toon);
        figure.MatchStrideToGround();
        var run = figure.Player.Play(FigureClips.Load("Hero/Running"));
        var slips = new List<float>();
        for (var frame = 0; frame < 240; frame++)
        {
            // Foot and clip time are read before the runner moves, so that the slip covers one
            // whole frame of both the road speed and the stride.
            var (foot, since) = (figure[Bone.LeftFoot].Position.Z, run.Time % run.Length);
            runner.Position += Vector3.UnitZ * speed * HeadlessHost.FrameTime;
            _host.Step();
            // Leaves out the first 61 frames, while the stride settles, and counts only steps that
            // begin and end within the first 0.1 of the cycle, when the left foot is down.
            // Dividing by the frame time turns the slip into a speed, and its average may reach
            // 0.9 at a road speed of 9.
            if (frame > 60 && since + run.Speed * HeadlessHost.FrameTime < 0.1f)
                slips.Add(MathF.Abs(figure[Bone.LeftFoot].Position.Z - foot) / HeadlessHost.FrameTime);
        }

        Assert.InRange(slips.Average(), 0, speed / 10);
    }

    [Fact]
    public void A_kicked_ragdoll_flies_off_in_one_piece()
    {
        var figure = new Figure(null, FigureMaterials.Enemy, FigureBuild.Boss);
        var ragdoll = new Ragdoll(figure);
        figure.Root.SetUniformScale(3);
        figure.Player.Play(FigureClips.Load("Enemy/Attack"));
        _host.Run(0.3f);

        // The animation must stop first, or it would go on posing the bones that the bodies now
        // carry. The bodies have to leave their kinematic state before the impulse, which would
        // not move them otherwise.
        figure.Player.Enabled = false;
        Array.ForEach(ragdoll.Colliders, collider => collider.Enabled = true);
        Array.ForEach(ragdoll.Bodies, body => body.IsKinematic = false);
        ragdoll.Chest.AddImpulse(new Vector3(80, 60, 70));
        _host.Run(1);

        Assert.InRange(ragdoll.Chest.Position.X, 5, 9);
        // The first bone is skipped because it travels with the flight. The others are measured in
        // their parent's space, where the scale of 3 drops out, so a joint that was pulled apart
        // shows as a distance from its offset.
        Assert.All(Skeleton.Bones[1..], bone => Assert.InRange(Vector3.Distance(figure[bone].LocalPosition, Skeleton.Offset(bone)), 0, 0.03f));
    }

    [Fact]
    public void A_performer_does_every_move_on_the_podiums_top_with_the_shade_under_his_hips()
    {
        // Scaled, turned and lowered as a preview stands it, so that his height is measured in the podium's own space.
        var stage = new Node("Stage") { LocalPosition = new Vector3(0.06f, -0.35f, 0), LocalEulerAngles = new Vector3(0, 40, 0) };
        stage.SetUniformScale(0.72f);
        var figure = Kicks.AddPerformer(stage, Color.White);
        Kicks.StandOnPodium(stage, figure);
        var (shade, body) = (stage.Find("Shade")!, new List<(Vector3 Centre, float Radius)>());

        foreach (var name in Kicks.Names)
        {
            var move = figure.Player.Play(Kicks.Clip(name));
            var lowest = new List<float>();
            for (var seconds = 0f; seconds < move.Length; seconds += 0.05f)
            {
                move.Time = seconds;
                _host.Step();
                body.Clear();
                figure.Renderer.CollectReach(body);
                // The centre is brought into the stage's space, but the radius is still in world
                // units, so it is divided by the stage's scale: 0.072 in the world is 0.1 on the
                // podium.
                lowest.Add(body.Min(ball => stage.InverseTransformPoint(ball.Centre).Y - ball.Radius / 0.72f));

                var hips = stage.InverseTransformPoint(figure.Pelvis.Position);
                Assert.Equal((hips.X, hips.Z), (shade.LocalPosition.X, shade.LocalPosition.Z));
            }

            // The largest of the lowest points tells how far the whole body ever leaves the top,
            // and the smallest how deep any part sinks.
            Assert.True(lowest.Max() < 0.05f, $"{name} leaves the podium by {lowest.Max():F2}");
            Assert.True(lowest.Min() > -0.12f, $"{name} sinks into the podium by {-lowest.Min():F2}");
        }
    }

    [Theory]
    [InlineData("hat")]
    [InlineData("shoes")]
    public void A_preview_shown_deep_in_a_turned_and_scaled_scene_is_centred_on_its_root_and_half_a_unit_at_most_from_it(string kind)
    {
        SkinArt.Register();
        // The preview's key is built from the name of the method that models the item.
        var name = (kind == "hat" ? Hats.Common[0] : Shoes.All[0]).Method.Name;
        var stand = new Node("stand") { Position = new Vector3(3, 1, 40), LocalScale = new Vector3(1.5f, 2, 1.5f) };
        stand.Rotate(new Vector3(0, 70, 10));
        var holder = new Node("holder", stand) { LocalPosition = new Vector3(0.4f, 0.2f, 0), LocalScale = new Vector3(0.3f) };

        var preview = Assets.Load<Template>(SkinArt.PreviewKey(name)).InstantiateNode(holder);

        // Takes each vertex to the world and back into the preview's own space, which cancels the
        // turn and uneven scale of the nodes above. Inactive parts are included.
        Vector3[] points = [.. preview.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .SelectMany(part => part.Mesh!.Positions.Select(point => preview.InverseTransformPoint(part.Node.TransformPoint(point))))];
        var centre = Bounds.Of(points).Center;
        Assert.True(centre.Length() < 1e-3f, $"The preview is centred on {centre}.");
        // The centre is that of the bounding box, and the farthest vertex must lie 0.5 from it to
        // three decimals, so a preview that is too small fails too.
        Assert.Equal(0.5f, points.Max(point => Vector3.Distance(point, centre)), 3);
    }
}
