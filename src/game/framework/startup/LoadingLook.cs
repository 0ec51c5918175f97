namespace CrateMarch;

/// <summary>The title picture. The start-up scenes and the overlay share it, so they pass into each other unseen.</summary>
public static class LoadingLook
{
    public const int Order = 700;
    private const string Day = "loading-backdrop";
    private const string Dusk = "loading-backdrop-dusk";

    private static string LandscapeOfBuild => Sdk.PurchasesEnabled ? Day : Dusk;

    /// <returns>The developer's confirm button.</returns>
    public static OstrelButton BuildTitle(Node canvas)
    {
        canvas.Add(new Canvas { SortingOrder = Order });
        Landscape(canvas, LandscapeOfBuild);
        Logo(canvas);
        return canvas.Button("DeveloperConfirmButton", "Developer Start", ButtonColor.Green, Spot.Bottom(0, 190, 720, 150));
    }

    public static void BuildScreen(Node canvas, LoadingController controller)
    {
        canvas.Add(new Canvas { SortingOrder = Order });
        var (bg, bgChina) = (Landscape(canvas, Day), Landscape(canvas, Dusk));
        Logo(canvas);
        var bar = canvas.Picture("Bar", "loading-bar", Spot.Bottom(0, 150, 800, 88)).Node;
        var cover = bar.Picture("Cover", "loading-bar-cover", Spot.Center(0, 4, 768, 48));
        cover.Fill = Fill.FromRight;
        bar.Label("Caption", "Loading...", TextStyles.Button, Spot.Center(0, 92, 640, 84));
        canvas.Add(new LoadingScreenView(cover, controller, bg.Node, bgChina.Node));
    }

    /// <summary>It begins shown, and stays so until the first level is there.</summary>
    public static Loading BuildOverlay(Node canvas)
    {
        canvas.Add(new Canvas { SortingOrder = Order });
        var overlay = canvas.Box("Loading", Spot.Fill());
        Landscape(overlay, LandscapeOfBuild).CatchesPointer = true;
        Logo(overlay);
        var plate = overlay.Picture("Plate", "kit/pill", Spot.Bottom(0, 110, 500, 96)).Node;
        plate.Label("Caption", "Loading...", TextStyles.Number, Spot.Fill(12));
        foreach (var (i, cube) in new[] { "fire", "normal", "electric" }.Index())
        {
            plate.Picture("Cube", $"cubes/{cube}", Spot.Center(135 * (i - 1), 102, 130)).Node.Add(new Hop(50, 0.45f, i * 0.2f));
        }
        return overlay.Add(new Loading { canvasGroup = overlay.Add<CanvasGroup>() });
    }

    /// <summary>Fills a screen of any shape, and gives up sky rather than road where it overhangs.</summary>
    private static Image Landscape(Node parent, string picture)
    {
        // The spare hundredth covers the rounding of a change of resolution.
        var needed = parent.Rect.Size / Canvas.ReferenceSize * 1.01f;
        var size = Canvas.ReferenceSize * MathF.Max(needed.X, needed.Y);
        return parent.Picture(picture, picture, Spot.Bottom(0, size.Y / 2, size.X, size.Y));
    }

    private static void Logo(Node parent) =>
        parent.Picture("Logo", "logo", Spot.At(new(0.5f, 0.72f), 0, 0, 900, 560)).Node.Add(new Hop(14, 1.2f));
}
