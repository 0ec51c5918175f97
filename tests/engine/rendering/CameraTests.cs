/*
 * Checks how cameras map points to pixels, how a director blends between virtual cameras, and
 * which render passes a scene yields. Each test opens a TestRun first, then builds nodes that the
 * camera and drawing code finds by itself. The blend test moves time with Step and Wait. The pass
 * tests never step: they read the list of passes that TestTextures.Draw returns.
 */
namespace CrateMarch.Engine.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_a_point_s_pixel_meets_the_point(bool orthographic)
    {
        using var run = TestRun.Start();
        var camera = new Node("camera").At(new(0, 20, -10)).Add(new Camera { Orthographic = orthographic });
        camera.Node.LookAt(Vector3.Zero);
        var point = new Vector3(2, 0, 3);

        var pixel = camera.WorldToScreen(point);
        var ray = camera.RayThrough(pixel);

        // LookAt aims at the origin, so the origin must land in the middle of the screen. The
        // point lies to the right and farther off, so both its pixel coordinates are greater, with
        // Y counted upwards.
        Near.Equal(Screen.Size / 2, camera.WorldToScreen(Vector3.Zero), 0.01f);
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        // The distance is taken from the ray's own origin, not from the camera, so that it also
        // holds for the orthographic case. It serves as the ray parameter only while the direction
        // has unit length.
        Near.Equal(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void The_director_blends_to_the_highest_priority_and_turns_back_without_a_jump()
    {
        using var run = TestRun.Start();
        var camera = new Node("camera").Add<Camera>();
        camera.Node.Add<CameraDirector>();
        new Node("home").At(Right * 2).Add(new VirtualCamera { Priority = 1, BlendTime = 1 });
        var away = new Node("away").At(Right * 10).Add(new VirtualCamera { FieldOfView = 60, BlendTime = 1 });
        run.Step();
        // The first virtual camera is taken at once, although its BlendTime is 1.
        Assert.Equal(2, camera.Position.X);

        away.Priority = 2;
        run.Wait(0.5f);
        // Half of the one-second blend gives the midpoints: (2 + 10) / 2 = 6 and (40 + 60) / 2 =
        // 50.
        Near.Equal(new Vector2(6, 50), new Vector2(camera.Position.X, camera.FieldOfView));

        away.Node.Active = false;
        run.Step();
        // The way back starts from the blended position near 6. A blend that started from the away
        // camera itself would jump to 10.
        Assert.InRange(camera.Position.X, 5.9f, 6);
        run.Wait(1);
        Assert.Equal((2, 40), (camera.Position.X, camera.FieldOfView));
    }

    [Fact]
    public void Passes_come_by_order_with_shown_targets_first_and_see_only_their_layers()
    {
        using var run = TestRun.Start();
        var (layer, target) = (Layer.Named("Overlay"), new RenderTarget(64, 64));
        new Node("overlay").Add(new Camera { Order = 2, Sees = layer });
        Ui.NewCanvas(order: 1).Child("picture").Add(new CameraImage(target));
        new Node("main").Add(new Camera { Sees = ~layer });
        new Node("shown").Add(new Camera { Target = target });
        new Node("not shown").Add(new Camera { Target = new RenderTarget(64, 64) });
        new Node("cube") { Layer = layer }.Add(new MeshRenderer(Solids.Box(Vector3.One), new Material()));

        var passes = TestTextures.Draw().Passes.Select(pass => (pass.Target, pass.IsWorld, pass.Solids.Count));

        // The shown target comes first, then main, the canvas of order 1 and the overlay of order
        // 2. The target that no CameraImage shows gets no pass. Main counts no solids because it
        // leaves out the cube's layer.
        Assert.Equal([(target, true, 1), (null, true, 0), (null, false, 0), (null, true, 1)], passes);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(10, 1, 2)]
    [InlineData(0, 0.99f, 2)]
    public void The_world_is_left_out_only_behind_a_solid_cover_of_the_whole_screen(float margin, float alpha, int passes)
    {
        using var run = TestRun.Start();
        new Node("main").Add(new Camera());
        var cover = Ui.NewCanvas(order: 1).Child("cover");
        cover.Rect.Stretch(top: margin);
        cover.Add(new Image { IsOpaque = true });
        cover.Add<CanvasGroup>().Alpha = alpha;

        Assert.Equal(passes, TestTextures.Draw().Passes.Count);
    }
}
