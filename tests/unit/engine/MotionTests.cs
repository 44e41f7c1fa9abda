/*
 * Checks tweens, sequences, paths, clips and the geometry of nodes against values worked out by
 * hand. Each test moves one node, added to the scene in the constructor, and advances time with
 * Step, Pass or a single long World.Step. Callbacks write to Heard, which shows whether and in
 * what order they ran.
 */
namespace Plovandra.Tests;

public sealed class MotionTests : EngineFixture
{
    private readonly Node _node;

    public MotionTests() => _node = World.Scene.Add(new Node());

    [Fact]
    public void Each_step_of_a_sequence_starts_where_the_last_one_ended_even_within_one_long_frame()
    {
        // The move ends at 0.1 seconds and the pause at 0.2, so a single frame of 0.3 lands
        // halfway through the second move, at 15. The call must still report 10, the end of the
        // first move, although the frame runs past it.
        new Sequence(_node)
            .Then(_node.MoveTo(Axis.X, 10f, 0.1f, Eases.Linear))
            .With(_node.ScaleTo(2f, 0.05f))
            .Call(() => Heard.Add($"at {_node.Position.X}"))
            .Pause(0.1f)
            .Then(_node.MoveTo(Axis.X, 20f, 0.2f, Eases.Linear))
            .OnComplete(() => Heard.Add("done"));

        World.Step(0.3f);
        AssertNear(new Vector3(15f, 0f, 0f), _node.Position);
        Assert.Equal(2f, _node.Scale);

        Pass(0.2f);
        Assert.Equal(["at 10", "done"], Heard);
        Assert.Equal(20f, _node.Position.X);
    }

    [Theory]
    [InlineData(true, 7.5f)]
    [InlineData(false, 2.5f)]
    public void A_loop_runs_back_as_a_yoyo_and_otherwise_starts_again(bool yoyo, float expected)
    {
        // After 0.5 seconds a loop of 0.4 is 0.1 into its second round, a quarter of the way: 10 -
        // 2.5 = 7.5 going back, or 2.5 starting again.
        new Sequence(_node).Then(_node.MoveTo(Axis.X, 10f, 0.4f, Eases.Linear)).Looping(yoyo: yoyo);
        Pass(0.5f);
        Assert.Equal(expected, _node.Position.X, 0.01f);
    }

    [Fact]
    public void Destroying_a_target_resumes_whoever_waits_without_completing()
    {
        Start(async () =>
        {
            // The tween would last ten seconds, so only the destruction can resume this wait, and
            // it must do so without calling OnComplete.
            await _node.ScaleTo(0f, 10f).OnComplete(() => Heard.Add("completed"));
            Heard.Add("resumed");
        });
        _node.Destroy();
        Step(2);
        Assert.Equal(["resumed"], Heard);
    }

    [Fact]
    public void A_sequence_outlives_the_target_of_one_of_its_steps()
    {
        var other = World.Scene.Add(new Node());
        // The sequence belongs to _node, which lives on. A step whose target is gone counts as
        // over, so the sequence still completes.
        new Sequence(_node).Then(other.ScaleTo(0f, 0.1f)).OnComplete(() => Heard.Add("done"));
        other.Destroy();
        Pass(0.2f);
        Assert.Equal(["done"], Heard);
    }

    [Fact]
    public void A_path_passes_through_its_points_at_an_even_speed()
    {
        // The stretches are 1 and 3 long, 4 in all, so a quarter of the way is the middle point.
        // Sharing time equally between stretches would reach it only at 0.5.
        var path = new SplinePath(Vector3.Zero, new Vector3(1f, 0f, 0f), new Vector3(4f, 0f, 0f));
        AssertNear(new Vector3(1f, 0f, 0f), path.At(0.25f), 0.02f);
        AssertNear(new Vector3(2f, 0f, 0f), path.At(0.5f), 0.02f);
        AssertNear(new Vector3(4f, 0f, 0f), path.At(1f));
    }

    [Fact]
    public void A_clip_that_is_interrupted_by_hiding_leaves_its_last_pose()
    {
        var player = _node.Attach(new ClipPlayer(new Clip("grow", 1f, t => _node.Scale = t)));
        player.Play("grow");
        Pass(0.5f);
        Assert.Equal(0.5f, _node.Scale, 0.01f);

        _node.Active = false;
        Assert.False(player.IsPlaying);
        // Hiding jumps to the pose at the clip's end, a scale of 1, instead of leaving the
        // half-grown 0.5.
        Assert.Equal(1f, _node.Scale);
    }

    [Fact]
    public void Space_is_left_handed_and_turns_about_z_then_x_then_y()
    {
        _node.Euler = new Vector3(0f, 90f, 0f);
        AssertNear(Vector3.UnitX, _node.Forward);

        _node.Euler = new Vector3(30f, 90f, 45f);
        // The roll of 45 about z comes first and leaves forward alone. The pitch of 30 then tips
        // it down by sin 30 = 0.5, leaving cos 30 = √0.75 level, which the turn of 90 about y lays
        // along x.
        AssertNear(new Vector3(MathF.Sqrt(0.75f), -0.5f, 0f), _node.Forward);
        AssertNear(new Vector3(30f, 90f, 45f), _node.Euler, 0.01f);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_placement_and_a_camera_ray_finds_the_node_there()
    {
        var camera = World.Scene.Add(new Node { Position = new(0f, 10f, -10f), Euler = new(45f, 10f, 0f) })
            .Attach(new Camera { IsMain = true });
        var collider = _node.Attach(new Collider(Vector3.One));
        _node.Position = new Vector3(2f, 0f, 1f);

        // The parent is moved, turned and scaled by three, so the node's local values must change
        // for its place in the world to stay.
        _node.SetParent(World.Scene.Add(new Node { Position = new(5f, 1f, 0f), Scale = 3f, Euler = new(0f, 40f, 0f) }));

        // A point on the top face of the unit box around (2, 0, 1), off its centre so that a wrong
        // turn or scale would show.
        var top = new Vector3(2.2f, 0.5f, 1.1f);
        var hit = camera.ScreenRay(camera.WorldToScreen(top)).Cast(Layer.All);
        Assert.Same(collider, hit?.Collider);
        AssertNear(top, hit!.Value.Point, 0.01f);
        // The same ray finds nothing when only another layer is asked for.
        Assert.Null(camera.ScreenRay(camera.WorldToScreen(top)).Cast(Layer.Numbered(3)));
    }
}
