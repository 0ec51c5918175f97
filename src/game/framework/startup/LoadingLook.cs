namespace CrateMarch;

/// <summary>The title picture. The start-up scenes and the loading overlay all show it, so they pass into each other unseen.</summary>
public static class LoadingLook
{
    private const int Order = 700;
    private const string Day = "loading-backdrop";
    private const string Dusk = "loading-backdrop-dusk";

    private static string BackdropOfBuild => Sdk.PurchasesEnabled ? Day : Dusk;

    /// <returns>The developer's confirm button.</returns>
    public static Node BuildTitle(Node canvas, Action onConfirm)
    {
        canvas.Add(new Canvas { SortingOrder = Order });
        Backdrop(canvas, BackdropOfBuild);
        Logo(canvas);
        var button = Picture(canvas, "DeveloperConfirmButton", "kit/button-green", Anchor.Bottom, new(0, 190), new(720, 150));
        button.CatchesPointer = true;
        button.Node.Add<PointerTrigger>().Clicked.Listen(onConfirm);
        Caption(button.Node, "Start in developer mode", new(0, 8));
        return button.Node;
    }

    public static void BuildScreen(Node canvas, LoadingController controller)
    {
        canvas.Add(new Canvas { SortingOrder = Order });
        var (bg, bgChina) = (Backdrop(canvas, Day), Backdrop(canvas, Dusk));
        Logo(canvas);
        var bar = Picture(canvas, "Bar", "loading-bar", Anchor.Bottom, new(0, 150), new(800, 88)).Node;
        var cover = Picture(bar, "Cover", "loading-bar-cover", Anchor.Center, new(0, 4), new(768, 48));
        cover.Fill = Fill.FromRight;
        Caption(bar, "Loading...", new(0, 92));
        canvas.Add(new LoadingScreenView(cover, controller, bg, bgChina));
    }

    /// <summary>It begins shown, and stays so until the first level is there.</summary>
    public static Loading BuildOverlay(Node canvas)
    {
        canvas.Add(new Canvas { SortingOrder = Order });
        var overlay = canvas.Child("Loading");
        overlay.Rect.Stretch();
        Backdrop(overlay, BackdropOfBuild).Get<Image>().CatchesPointer = true;
        Logo(overlay);
        var plate = Picture(overlay, "Plate", "kit/pill", Anchor.Bottom, new(0, 110), new(500, 96)).Node;
        Caption(plate, "Loading...", new(0, 2));
        foreach (var (i, cube) in new[] { "fire", "normal", "electric" }.Index())
        {
            Picture(overlay, "Cube", $"cubes/{cube}", Anchor.Bottom, new(135 * (i - 1), 212), new(130))
                .Node.Add(new Hop(50, 0.45f, lag: i * 0.2f));
        }
        return overlay.Add(new Loading { canvasGroup = overlay.Add<CanvasGroup>() });
    }

    /// <summary>Fills a screen of any shape, and is cut where it overhangs.</summary>
    private static Node Backdrop(Node parent, string picture)
    {
        // The spare hundredth covers the rounding of a change of resolution.
        var needed = parent.Rect.Size / Canvas.ReferenceSize * 1.01f;
        var size = Canvas.ReferenceSize * MathF.Max(needed.X, needed.Y);
        return Picture(parent, picture, picture, Anchor.Center, default, size).Node;
    }

    private static void Logo(Node parent) =>
        Picture(parent, "Logo", "logo", new(0.5f, 0.72f), default, new(900, 560)).Node.Add(new Hop(14, 1.2f));

    private static Image Picture(Node parent, string name, string picture, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var node = parent.Child(name);
        node.Rect.Place(anchor, at, size);
        return node.Add(new Image(Sprite.Load(picture)));
    }

    private static void Caption(Node parent, string text, Vector2 at)
    {
        var node = parent.Child("Caption");
        node.Rect.Place(Anchor.Center, at, new(640, 84));
        node.Add(new Label(text, new TextStyle(58) { OutlineColor = Palette.Ink, Outline = 0.09f, Drop = 0.05f }));
    }
}
