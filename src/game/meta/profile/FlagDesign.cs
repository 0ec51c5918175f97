namespace CrateMarch;

/// <summary>One line of the flag table: stripes, and marks laid over them.</summary>
/// <param name="Widths">The stripes' shares of the flag; equal without them.</param>
public sealed record FlagDesign(
    string Name, string[] Stripes, bool Upright = false, float[]? Widths = null, FlagMark[]? Marks = null)
{
    public const string File = "profile/flags.json";
    public const int Width = 90;
    public const int Height = 60;

    public static FlagDesign[] ReadAll() => Content.Read<FlagDesign[]>(File);

    /// <summary>The flag as a rounded, glossy badge with the outline of every other picture.</summary>
    public Sprite ToSprite()
    {
        float[] widths = Widths ?? [.. Stripes.Select(_ => 1f)];
        Content.Require(Stripes.Length > 0 && widths.Length == Stripes.Length, File, Name, "each stripe needs one width");

        return new Sprite($"flags/{Name}", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-3 -3 96 68">
              <clipPath id="cloth"><rect width="{Width}" height="{Height}" rx="8"/></clipPath>
              <rect x="-3" y="-3" width="96" height="68" rx="11" fill="#1F2447"/>
              <g clip-path="url(#cloth)">
                {string.Concat(StripeMarks(widths).Concat(Marks ?? []).Select(Draw))}
                <path d="M0 0H90V12Q45 22 0 16Z" fill="#FFF" opacity="0.14"/>
                <rect y="56" width="{Width}" height="4" fill="#1F2447" opacity="0.16"/>
              </g>
            </svg>
            """);
    }

    /// <summary>Each stripe runs on to the far edge, under the next, so that no seam shows between them.</summary>
    private IEnumerable<FlagMark> StripeMarks(float[] widths) => Stripes.Select((color, index) =>
    {
        float start = widths[..index].Sum() / widths.Sum();
        var (x, y) = Upright ? (start * Width, 0f) : (0f, start * Height);
        return new FlagMark(FlagShape.Box, color, [x, y, Width, Height]);
    });

    private string Draw(FlagMark mark)
    {
        Content.Require(Color.TryParse(mark.Color, out _), File, Name, $"{mark.Color} is no colour");
        string path = mark.Outline() ?? throw new ContentException(File, $"{Name}: the numbers do not fit a {mark.Shape}");
        return $"""<path d="{path}" fill="{mark.Color}"/>""";
    }
}
