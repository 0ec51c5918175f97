namespace CrateMarch;

/// <summary>Green goes on, sky buys, orange plays a video, grey is unavailable.</summary>
public enum ButtonColor { Green, Sky, Orange, Grey, Red, Purple }

/// <summary>The kit's button with a lip. The press scales its node, so anything else that moves it moves its face.</summary>
public sealed class FatButton(Image face, IconLabel content) : OstrelButton
{
    public Node Face => face.Node;
    public Label Label => content.Label;

    /// <summary>While it is inactive or has no picture, the text has the middle to itself.</summary>
    public Image Icon => content.Icon;

    public string Text { get => content.Text; set => content.Text = value; }

    /// <summary>Only the look: a grey button still clicks, so that it can say why it refuses.</summary>
    public ButtonColor Color { get; set => face.Sprite = Kit.FaceOf(field = value); }

    /// <summary>Makes it breathe and gleam, as the one thing on a screen that the player should press.</summary>
    public FatButton Inviting()
    {
        Face.Pulsing(0.03f).Shine(Spot.Fill(18, 10, 18, 26));
        return this;
    }
}
