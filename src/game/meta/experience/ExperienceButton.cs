namespace CrateMarch;

/// <summary>The menu's round button with the experience level on a star and its bar underneath.</summary>
public sealed class ExperienceButton
{
    private readonly Image bg;
    private readonly Node[] readyMarks;

    public ExperienceButton(Node parent, Spot spot)
    {
        Button = parent.Box("ExperienceButton", spot).AsButton();
        var root = Button.Node;
        var rays = root.Rays("ReadyRays", Palette.Coin, Spot.Sized(290));
        bg = root.Picture("Face", "kit/button-round-purple", Spot.Fill());
        levelIndexText = LevelStar(root, Spot.Center(0, 12, 128));
        slider = root.ProgressBar("Bar", Palette.Go, Spot.Bottom(0, 2, 164, 46));
        readyMarks = [rays, root.Sparkles(new Vector2(150)).Node, root.AttentionDot("ExclamationMark")];
    }

    public OstrelButton Button { get; }
    public Label levelIndexText { get; }
    public ProgressBar slider { get; }

    /// <summary>The golden look of a level-up that has not been looked at yet.</summary>
    public bool IsReady
    {
        set
        {
            bg.Sprite = Sprite.Load(value ? "kit/button-round-gold" : "kit/button-round-purple");
            foreach (var mark in readyMarks) mark.Active = value;
        }
    }

    /// <summary>The experience star. Returns the number on it.</summary>
    public static Label LevelStar(Node parent, Spot spot)
    {
        var star = parent.Picture("Star", "icons/experience", spot);
        float size = star.Rect.Height;
        return star.Node.Label("Level", "", TextStyles.Number.Sized(size * 0.42f), Spot.Center(0, -0.04f * size, size * 0.56f));
    }
}
