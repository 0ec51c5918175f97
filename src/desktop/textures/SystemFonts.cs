using System.Text;
using SkiaSharp;

namespace CrateMarch.Desktop;

/// <summary>Finds an installed font that has a letter.</summary>
internal static class SystemFonts
{
    /// <summary>Our Linux build of Skia has no font service to ask, so there we try each family, plain ones first.</summary>
    private static readonly Lazy<SKTypeface[]> Families = new(() =>
    [
        .. SKFontManager.Default.FontFamilies
            .OrderByDescending(name => name.EndsWith("Sans", StringComparison.Ordinal))
            .Select(name => SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold)),
    ]);

    public static SKTypeface? Find(Rune letter) =>
        SKFontManager.Default.MatchCharacter(letter.Value) ?? Array.Find(Families.Value, family => Has(family, letter));

    private static bool Has(SKTypeface? family, Rune letter)
    {
        if (family is null) return false;
        using var font = new SKFont(family);
        return font.ContainsGlyph(letter.Value);
    }
}
