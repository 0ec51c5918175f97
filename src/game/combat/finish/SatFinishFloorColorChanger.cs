namespace CrateMarch;

/// <summary>The floor in front of a bonus wall: grey until it is reached, when it flashes twice and takes its colour.</summary>
public sealed class SatFinishFloorColorChanger : Component
{
    public required MeshRenderer Renderer { get; init; }
    public required Color NormalColor { get; init; }
    public required Color NormalColorGrey { get; init; }
    public required Color FlashColor { get; init; }

    /// <summary>Seconds from one colour to the next.</summary>
    public float AnimationSpeed { get; init; } = 0.07f;

    public void PlayColorAnimation() => new Sequence(this)
        .Then(Renderer.TweenColor(FlashColor, AnimationSpeed))
        .Then(Renderer.TweenColor(NormalColorGrey, AnimationSpeed))
        .Then(Renderer.TweenColor(FlashColor, AnimationSpeed))
        .Then(Renderer.TweenColor(NormalColorGrey, AnimationSpeed))
        .Then(Renderer.TweenColor(NormalColor, AnimationSpeed / 2));

    public void ResetColor() => Renderer.Color = NormalColorGrey;

    protected override void Created() => ResetColor();
}
