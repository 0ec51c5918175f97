/*
 * Checks contacts between a moving shot and walls, rays against boxes, and a body falling to its
 * floor. Wall and Shot build the pieces: walls 0.01 thick on the layer "Walls", and a small
 * collider that seeks that layer and writes the name of what it enters to the list of touches. The
 * tests place these along the forward axis, step the run and compare that list, so both the number
 * and the order of contacts count.
 */
namespace CrateMarch.Engine.Tests;

public sealed class ContactTests
{
    private readonly List<string> touched = [];

    [Theory]
    [InlineData(20, true)]
    [InlineData(100_000, true)]
    [InlineData(20, false)]
    [InlineData(100_000, false)]
    public void Thin_walls_are_hit_once_each_in_order_of_impact_at_any_speed(float speed, bool byBody)
    {
        using var run = TestRun.Start();
        // Built out of order, so a trace in order of creation would show. The one beside is 2 to
        // the right, out of the shot's path.
        Wall("far", 9);
        Wall("near", 3);
        Wall("beside", 5).Position += Right * 2;
        Wall("middle", 6);
        var shot = Shot();
        if (byBody) shot.Node.Add(new Body { UseGravity = false, Velocity = Forward * speed });
        else shot.OnFrame = () => shot.Position += Forward * speed * Clock.Delta;

        run.Wait(1);

        Assert.Equal(["near", "middle", "far"], touched);
    }

    [Fact]
    public void A_shot_put_away_by_its_first_contact_has_no_second_and_comes_back_a_stranger()
    {
        using var run = TestRun.Start();
        // The wall is told of the contact as well and switches the shot off. The step covers 16.7
        // and would otherwise go on to the far wall at 6.
        Wall("near", 3).Add(new Probe { OnContact = other => other.Active = false });
        Wall("far", 6);
        var shot = Shot();
        shot.Node.Add(new Body { UseGravity = false, Velocity = Forward * 1000 });
        run.Step();
        Assert.Equal(["near"], touched);

        shot.Node.Active = true;
        shot.Position = Vector3.Zero;
        run.Step();
        // Being switched off ended the first contact, so the near wall counts as newly entered.
        Assert.Equal(["near", "near"], touched);
    }

    [Fact]
    public void Only_entering_counts_and_nothing_is_touched_at_scale_zero_or_across_a_teleport()
    {
        using var run = TestRun.Start();
        var wall = Wall("wall", 0);
        wall.Scale = 0;
        var shot = Shot();
        run.Step(3);
        Assert.Empty(touched);

        wall.Scale = 1;
        // Three steps of overlap give one contact, in the step that first finds them together.
        run.Step(3);
        shot.Position = Forward * 5;
        run.Step();
        shot.Position = Back * 5;
        // Without this call the way from 5 in front to 5 behind would be swept and would cross the
        // wall.
        shot.Get<Collider>().Teleported();
        run.Step();
        Assert.Single(touched);

        shot.Position = Vector3.Zero;
        run.Step();
        // The shot had left the wall, so coming back into it from behind counts again.
        Assert.Equal(2, touched.Count);
    }

    [Fact]
    public void A_ray_picks_the_nearest_box_on_its_layers()
    {
        using var run = TestRun.Start();
        var far = Wall("far", 9);
        // Turned by 90 degrees, the wall is 1 deep and only 0.01 wide. Its front face is at 2.5,
        // and the ray 0.3 to the right passes it and reaches the far wall.
        Wall("near", 3).Turned(0, 90, 0);
        new Node("other layer").At(Forward).Add<Collider>();
        var layer = far.Layer;

        // The direction has length 4, which must not change the hit point. The collider on the
        // other layer is closer but does not count.
        Assert.True(Physics.Raycast(new Ray(default, Forward * 4), layer, out var hit));
        Assert.Equal("near", hit.Node.Name);
        Near.Equal(Forward * 2.5f, hit.Point);
        Assert.True(Physics.Raycast(new Ray(Right * 0.3f, Forward), layer, out hit));
        Assert.Same(far, hit.Node);
        Assert.False(Physics.Raycast(new Ray(default, Forward), layer, out _, maxDistance: 2));
        Assert.False(Physics.Raycast(new Ray(default, Back), Layer.All, out _));
    }

    [Fact]
    public void A_free_body_comes_to_rest_on_its_floor()
    {
        using var run = TestRun.Start();
        var body = new Node("chip").At(Up * 5).Add(new Body { Floor = 1, Velocity = Right * 3, AngularVelocity = Up * 5 });

        run.Wait(5);

        // Compared exactly: the body must lie on the floor height itself and stop fully, both in
        // moving and in turning.
        Assert.Equal((1, Vector3.Zero, Vector3.Zero), (body.Position.Y, body.Velocity, body.AngularVelocity));
    }

    private static Node Wall(string name, float z) =>
        new Node(name) { Layer = Layer.Named("Walls") }.At(Forward * z).Add(new Collider { Size = new(1, 1, 0.01f) }).Node;

    private Probe Shot()
    {
        var node = new Node("shot");
        node.Add(new Collider { Size = new Vector3(0.1f), Seeks = Layer.Named("Walls") });
        return node.Add(new Probe { OnContact = other => touched.Add(other.Name) });
    }
}
