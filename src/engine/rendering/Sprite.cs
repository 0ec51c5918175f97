using System.Globalization;
using System.Text.RegularExpressions;

namespace CrateMarch.Engine;

/// <summary>The margins of a nine-slice picture that are not stretched, in the picture's own units.</summary>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom);

/// <summary>A vector picture. The engine knows its size; the desktop turns it into pixels on first use.</summary>
public sealed partial class Sprite
{
    private static readonly Dictionary<string, Sprite> Loaded = [];

    /// <summary>
    /// A picture made in code. Its root needs a viewBox, and may carry <c>data-slice="left top right bottom"</c>.
    /// </summary>
    public Sprite(string name, string svg)
    {
        (Name, Svg) = (name, svg);
        float[] box = Numbers(ViewBox().Match(svg));
        Content.Require(box.Length == 4, name, "viewBox", "four numbers are needed");
        Size = new Vector2(box[2], box[3]);
        if (Numbers(Slice().Match(svg)) is [var left, var top, var right, var bottom]) Slices = new(left, top, right, bottom);
    }

    public string Name { get; }
    public string Svg { get; }
    public Vector2 Size { get; }
    public Slices? Slices { get; }

    /// <summary>The picture <c>content/art/NAME.svg</c>; the same name always gives the same object.</summary>
    public static Sprite Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var sprite)) Loaded[name] = sprite = new(name, Content.ReadText($"art/{name}.svg"));
        return sprite;
    }

    public override string ToString() => Name;

    private static float[] Numbers(Match attribute) =>
    [
        .. attribute.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex("""viewBox=["']([^"']*)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-slice=["']([^"']*)""")]
    private static partial Regex Slice();
}
