namespace CrateMarch.Engine;

/// <summary>Turns the scene into a draw list. It only reads: a game that is never drawn plays exactly the same.</summary>
public sealed class FrameBuilder
{
    private readonly DrawList list = new();
    private readonly Painter painter;
    private readonly List<(int Order, Component View)> views = [];
    private readonly List<(Renderer Renderer, float Depth)> blended = [];

    public FrameBuilder(ITextureSource textures) => painter = new Painter(list, textures);

    /// <param name="density">Window pixels to a pixel of the logical screen.</param>
    public DrawList Build(float density)
    {
        list.Clear();
        list.ScreenSize = Screen.Size;
        painter.ShownTargets.Clear();

        foreach (var (_, view) in ScreenViews())
        {
            if (view is Camera camera) Draw(camera, density);
            else Draw((Canvas)view, density);
        }

        // Only now is it known which targets are on show, but they have to be drawn first.
        foreach (var camera in Camera.Live.Items)
        {
            if (camera.Target is null || !painter.ShownTargets.Contains(camera.Target)) continue;
            Draw(camera, density: 1);
            list.Passes.Insert(0, list.Passes[^1]);
            list.Passes.RemoveAt(list.Passes.Count - 1);
        }
        return list;
    }

    private List<(int Order, Component View)> ScreenViews()
    {
        views.Clear();
        foreach (var camera in Camera.Live.Items)
        {
            if (camera.Target is null) views.Add((camera.Order, camera));
        }
        foreach (var canvas in Canvas.OnScreen) views.Add((canvas.SortingOrder, canvas));
        views.Sort(static (a, b) => (a.Order, a.View.Serial).CompareTo((b.Order, b.View.Serial)));
        return views;
    }

    private void Draw(Canvas canvas, float density)
    {
        var pass = list.AddPass();
        (pass.Target, pass.ClearColor, pass.IsWorld, pass.HasShadows) = (null, null, false, false);
        pass.ViewProjection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -5000, 5000);
        painter.BeginPass(pass, Quaternion.Identity);
        painter.Density = density;
        canvas.Draw(painter);
    }

    private void Draw(Camera camera, float density)
    {
        var pass = list.AddPass();
        (pass.Target, pass.ClearColor) = (camera.Target, camera.ClearColor);
        (pass.IsWorld, pass.HasShadows) = (true, camera.HasShadows);
        (pass.ViewProjection, pass.Eye) = (camera.ViewProjection, camera.Eye.Position);
        painter.BeginPass(pass, camera.Eye.Rotation);

        // A picture's sharpness is chosen by its distance, so one beside or behind the camera would be drawn out at many times
        // the size of the window, for nothing.
        var view = new Frustum(pass.ViewProjection);
        blended.Clear();
        foreach (var renderer in Renderer.Live)
        {
            if (!camera.Sees.Includes(renderer.Node.Layer) || !renderer.IsVisible) continue;
            var offset = renderer.Position - pass.Eye;
            if (offset.LengthSquared() > 4 * camera.Far * camera.Far || !view.MaySee(renderer.Position, renderer.Reach)) continue;
            if (renderer.IsSolid) renderer.Draw(painter);
            else blended.Add((renderer, Vector3.Dot(offset, painter.CameraForward)));
        }

        blended.Sort(static (a, b) => (a.Renderer.SortingOrder, b.Depth, a.Renderer.Serial)
            .CompareTo((b.Renderer.SortingOrder, a.Depth, b.Renderer.Serial)));
        foreach (var (renderer, depth) in blended)
        {
            painter.Density = density * camera.PixelSize.Y / (2 * camera.HalfHeightAt(MathF.Max(depth, 5)));
            painter.OnTop = renderer.OnTop;
            renderer.Draw(painter);
        }
    }
}
