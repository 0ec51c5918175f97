namespace CrateMarch.Engine;

/// <summary>Anything with a colour of its own: graphics, renderers and texts.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>Tweens of colours, fills and volumes. Their target is the component itself.</summary>
public static class LookTweens
{
    public static void SetAlpha(this ITinted thing, float alpha) => thing.Color = thing.Color.WithAlpha(alpha);

    public static Tween TweenColor(this ITinted thing, Color to, float seconds) =>
        Tween.Of(thing, t => t.Color, (t, v) => t.Color = v, to, seconds);

    public static Tween TweenAlpha(this ITinted thing, float to, float seconds) =>
        Tween.Of(thing, t => t.Color.A, SetAlpha, to, seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.Of(group, g => g.Alpha, (g, v) => g.Alpha = v, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Of(image, i => i.FillAmount, (i, v) => i.FillAmount = v, to, seconds);

    /// <param name="to">1 is the top of the list, 0 its bottom.</param>
    public static Tween TweenScroll(this ScrollView view, float to, float seconds) =>
        Tween.Of(view, s => s.NormalizedPosition, (s, v) => s.NormalizedPosition = v, to, seconds);

    public static Tween TweenVolume(this AudioSource source, float to, float seconds) =>
        Tween.Of(source, s => s.Volume, (s, v) => s.Volume = v, to, seconds);
}
