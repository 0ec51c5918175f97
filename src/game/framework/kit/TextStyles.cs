namespace CrateMarch;

/// <summary>The ways in which the game sets text. A size is the largest: every text shrinks to fit its box.</summary>
public static class TextStyles
{
    public static readonly TextStyle Title = new(76) { OutlineColor = Palette.Ink, Outline = 0.1f, Drop = 0.07f };
    public static readonly TextStyle Button = Title with { Size = 60 };
    public static readonly TextStyle Number = Title with { Size = 52, Drop = 0.05f };

    public static readonly TextStyle Sentence = new(44)
    {
        Font = Font.Body,
        OutlineColor = Palette.Ink,
        Outline = 0.09f,
        Drop = 0.04f,
        Wrap = true,
    };

    /// <summary>Without an outline, for light faces: tint the label <see cref="Palette.Ink"/>.</summary>
    public static readonly TextStyle Plain = Sentence with { Outline = 0, Drop = 0 };

    extension(TextStyle style)
    {
        public TextStyle Sized(float size) => style with { Size = size };

        public TextStyle LeftAligned() => style with { Align = TextAlign.Left };

        public TextStyle RightAligned() => style with { Align = TextAlign.Right };

        /// <summary>
        /// About how much room a text wants. Only the desktop knows the glyphs, and a layout must not depend on it; a text
        /// that turns out wider shrinks by the difference.
        /// </summary>
        public Vector2 Estimate(string text)
        {
            float widest = 0, line = 0;
            int lines = 1;
            foreach (char letter in text)
            {
                if (letter == '\n') (line, lines) = (0, lines + 1);
                else widest = MathF.Max(widest, line += EmsOf(letter));
            }
            return new Vector2(widest + 2 * style.Outline, lines * 1.15f) * style.Size;
        }
    }

    private static float EmsOf(char letter) => letter switch
    {
        ' ' or ',' or '.' or ':' or '!' or '\'' or 'i' or 'l' or 'I' => 0.27f,
        'M' or 'W' or 'm' or 'w' or '%' => 0.85f,
        >= 'a' and <= 'z' => 0.51f,
        _ => 0.6f,
    };
}
