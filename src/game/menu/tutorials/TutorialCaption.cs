namespace CrateMarch;

/// <summary>The sign above the menu board that says what a tutorial's step asks for.</summary>
internal sealed record TutorialCaption(Node Node, Label Text)
{
    /// <summary>It is hidden.</summary>
    public static TutorialCaption Build(Node canvas)
    {
        var sign = canvas.Box("CaptionPlace", Spot.Top(20, -330, 840, 210)).Panel("Caption", Spot.Fill()).Hidden();
        sign.Add<TutorialTextAnimation>();
        var text = sign.Label("Text", "", TextStyles.Title.Sized(84), Spot.Fill(130, 24, 50, 48));
        sign.Picture("Emblem", "icons/info", Spot.Left(36, 12, 160)).Node.Pulsing();
        return new TutorialCaption(sign, text);
    }
}
