/*
 * Lays a canvas with a plain backdrop and a chest over the menu, at a high sorting order, then
 * plays sparkles and confetti on it. The confetti starts 1.5 seconds after the sparkles, on the
 * same chest.
 */
namespace CrateMarch.Workbench;

/// <summary>The particle effects that dialogs celebrate with.</summary>
public static class CanvasEffects
{
    [Shot]
    public static void SparklesAndConfetti(Studio studio)
    {
        var game = studio.Start();
        var canvas = new Node("Celebration");
        canvas.Add(new Canvas { SortingOrder = 10_000 });
        canvas.Child("Backdrop").Add(new Image { Color = Palette.Ink }).Rect.Stretch();
        var chest = canvas.Child("Chest");
        chest.Add(new Image(Sprite.Load("chests/epic-open"))).Rect.Size = new Vector2(420);

        chest.Sparkles(new Vector2(560));
        game.Wait(1.5f);
        studio.Snap("canvas-sparkles");

        chest.Confetti();
        game.Wait(0.7f);
        studio.Snap("canvas-confetti");
    }
}
