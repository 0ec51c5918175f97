/*
 * Finds one scale at which a text fits its box, and paints it glyph by glyph at that scale.
 * Measure and Draw both parse the text into letters and call Fit, which has BreakLines rebuild the
 * lines for each scale it tries. Widths and sizes in the lines stay unscaled; DrawLayer multiplies
 * them by the scale that Fit left behind. Both entry points share these buffers, but each keeps
 * its own key of the input it last worked on.
 */
namespace CrateMarch.Engine;

/// <summary>Breaks a text into lines, fits it into a box and draws it. The work is only redone when something changed.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.12f;
    private const float CapHeight = 0.7f;

    private readonly List<StyledLetter> letters = [];
    private readonly List<(int Start, int End, float Width, float Size)> lines = [];
    private (string Text, TextStyle Style, Vector2 Room, float Largest) madeFor;
    /// <summary>
    /// Stays valid when Draw refills the shared lists, since the result of a measure is kept apart
    /// in ownScale.
    /// </summary>
    private (string Text, TextStyle Style, Vector2 Room) measuredFor;
    private float scale, ownScale = 1;

    /// <summary>The scale at which the text fits its room by itself.</summary>
    public float Measure(ITextureSource glyphs, string text, TextStyle style, Vector2 room)
    {
        if (text.Length == 0 || room.X <= 0 || room.Y <= 0) return 1;
        if (measuredFor != (text, style, room))
        {
            measuredFor = (text, style, room);
            RichText.Parse(text, style, letters);
            Fit(glyphs, style, room, largest: 1);
            ownScale = scale;

            // The letters and lines are now those of the measure, which need not be those that are drawn.
            madeFor = default;
        }
        return ownScale;
    }

    /// <param name="largest">The scale that the text may not pass, though it would fit at a larger one.</param>
    public void Draw(Painter painter, string text, TextStyle style, Box2 box, Color color, float largest = 1)
    {
        if (text.Length == 0 || box.IsEmpty) return;
        largest = MathF.Min(1, largest);
        if (madeFor != (text, style, box.Size, largest))
        {
            madeFor = (text, style, box.Size, largest);
            RichText.Parse(text, style, letters);
            Fit(painter.Textures, style, box.Size, largest);
        }

        // All outlines lie under all fills. Where they overlap they add up, so they fade ahead of the fill.
        var ink = style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A * color.A * painter.Alpha);
        if (style.Drop > 0) DrawLayer(painter, style, box, ink, style.Outline, style.Drop, isFill: false);
        if (style.Outline > 0) DrawLayer(painter, style, box, ink, style.Outline, drop: 0, isFill: false);
        DrawLayer(painter, style, box, color, outline: 0, drop: 0, isFill: true);
    }

    private void Fit(ITextureSource glyphs, TextStyle style, Vector2 room, float largest)
    {
        for (scale = largest; ; scale *= 0.93f)
        {
            float margin = 2 * style.Outline * style.Size;
            // A smaller scale leaves more unscaled width per line, so wrapped text is broken
            // afresh at 1, 0.93, 0.865 and so on.
            BreakLines(glyphs, style, style.Wrap ? room.X / scale - margin : float.PositiveInfinity);
            float widest = 0;
            foreach (var line in lines) widest = MathF.Max(widest, line.Width);

            float fits = MathF.Min(room.X / (widest + margin), room.Y / Height());
            if (fits >= scale) return;
            // Without wrapping the breaks do not depend on the scale, so one pass is exact: with
            // no outline, 200 units in a room of 100 give 0.5. Wrapped text also ends here once
            // the scale is down to 0.1, keeping its last breaks.
            if (style.Wrap && scale > 0.1f) continue;
            scale = fits;
            return;
        }
    }

    private void BreakLines(ITextureSource glyphs, TextStyle style, float maxWidth)
    {
        lines.Clear();
        // The bound is inclusive so that a text ending in a line feed gets a last, empty line. End
        // + 1 steps over the space or line feed that ended the line.
        for (int start = 0; start <= letters.Count; start = lines[^1].End + 1)
        {
            (int Start, int End, float Width, float Size) line = (start, start, 0, 0), upToSpace = default;
            for (; line.End < letters.Count && letters[line.End].Rune.Value != '\n'; line.End++)
            {
                var letter = letters[line.End];
                // Saved before the space is added, so a line broken here does not count its width.
                if (letter.Rune.Value == ' ') upToSpace = line;
                line.Width += glyphs.Glyph(style.Font, letter.Rune).Advance * letter.Size;
                line.Size = MathF.Max(line.Size, letter.Size);
                // With advances of 10 and a maxWidth of 35, "ab cd" passes the limit at c and
                // falls back to "ab", 20 wide. A first word that is too long runs over instead,
                // which makes Fit shrink.
                if (line.Width <= maxWidth || upToSpace.End <= start) continue;
                line = upToSpace;
                break;
            }
            // An empty line has no letter to take a height from, so it gets the style's.
            lines.Add(line.Size > 0 ? line : line with { Size = style.Size });
        }
    }

    private float Height()
    {
        float height = 0;
        foreach (var line in lines) height += line.Size * LineHeight;
        return height;
    }

    private void DrawLayer(Painter painter, TextStyle style, Box2 box, Color color, float outline, float drop, bool isFill)
    {
        // Kept for the fill too, so that it lines up with its outline.
        float margin = style.Outline * style.Size * scale;
        // Y points up. Text and drop are centred as one block, which lifts the text by half the
        // drop.
        float top = box.Center.Y + (Height() + style.Drop * style.Size) * scale / 2;
        foreach (var line in lines)
        {
            float slack = box.Size.X - 2 * margin - line.Width * scale;
            // Centres the capitals in the line: at size 40 and scale 1 the line is 44.8 high and
            // the baseline 36.4 below its top, leaving 8.4 above and below.
            float baseline = top - line.Size * scale * (LineHeight + CapHeight) / 2;
            // Relies on the order of TextAlign: 0, 1 and 2 put none, half or all of the slack on
            // the left.
            var pen = new Vector2(box.Min.X + margin + slack * (int)style.Align / 2, baseline);
            for (int i = line.Start; i < line.End; i++)
            {
                var letter = letters[i];
                var glyph = painter.Textures.Glyph(style.Font, letter.Rune);
                float em = letter.Size * scale;
                var origin = pen with { Y = pen.Y - drop * em };
                // Advances before the check for empty bounds, so that a glyph with nothing to draw
                // still takes up its width.
                pen.X += glyph.Advance * em;
                if (glyph.Bounds.IsEmpty) continue;

                // A letter's own colour still fades with the alpha of the whole text, and never
                // tints the outline.
                var tint = isFill && letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                var quad = new Box2(origin + glyph.Bounds.Min * em, origin + glyph.Bounds.Max * em);
                painter.Quad(quad, painter.Begin(glyph.Region).UV, tint, outline);
            }
            top -= line.Size * scale * LineHeight;
        }
    }
}
