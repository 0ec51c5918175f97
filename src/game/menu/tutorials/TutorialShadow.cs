namespace CrateMarch;

/// <summary>The dusk that a tutorial lays over the world, and the camera that lifts things out of it.</summary>
public static class TutorialShadow
{
    private static readonly Color Dusk = Color.Hex(0x080A5C).WithAlpha(0.76f);

    public static Node Build(Node canvas)
    {
        canvas.Picture("Shadow", sprite: null, Spot.Fill()).Tinted(Dusk);
        return canvas.Hidden();
    }

    public static Camera BuildCamera(Camera mainCamera, int order) => new Node("TutorialCamera").Hidden()
        .Add(new Camera { Mirrors = mainCamera, Sees = Layers.TutorialLayer, Order = order, HasShadows = false });
}
