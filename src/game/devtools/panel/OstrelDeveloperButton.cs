namespace CrateMarch;

/// <summary>A button of the developer panel, with room for a caption of three lines.</summary>
public sealed class OstrelDeveloperButton : Component
{
    public static readonly Template<OstrelDeveloperButton> Template = new("DeveloperButton", Build);

    public required Label text { get; init; }
    public required OstrelButton button { get; init; }

    private static OstrelDeveloperButton Build(Node root)
    {
        Spot.Sized(184, 154).ApplyTo(root.Rect);
        root.Picture("Face", "kit/button-sky", Spot.Fill());
        var caption = root.Label("Caption", "", TextStyles.Button.Sized(34), Spot.Fill(14, 12, 14, 28));
        return root.Add(new OstrelDeveloperButton { text = caption, button = root.AsButton() });
    }
}
