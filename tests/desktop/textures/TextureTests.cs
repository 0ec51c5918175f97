/*
 * Checks the steps from vector pictures and letters to textures: the size chosen for drawing, the
 * packing of a page, the drawn pixels, and the outlines and distance fields of letters.
 */
using System.Text;

namespace CrateMarch.Desktop.Tests;

public sealed class TextureTests
{
    [Fact]
    public void AGrowingPictureIsRedrawnOnlyAFewTimesAndIsNeverFarFromItsSize()
    {
        var size = new Vector2(256, 128);
        var sizes = Enumerable.Range(0, 101)
            .Select(step => (Shown: 2.56f * step, RasterSize.For(size, step / 100f).Width)).ToList();

        Assert.InRange(sizes.DistinctBy(entry => entry.Width).Count(), 2, 5);
        // The drawn width is never below the shown one, which would blur, nor much over twice it.
        Assert.All(sizes.Where(entry => entry.Shown > 16), entry => Assert.InRange(entry.Width / entry.Shown, 1, 2.11f));
        Assert.Equal(Atlas.MaxSide, RasterSize.For(size, float.PositiveInfinity).Width);
    }

    [Fact]
    public void PackedRectanglesStayOnThePageAndApart()
    {
        var (packer, dice, placed) = (new ShelfPacker(512), new Dice(1), new List<Box2>());
        for (int i = 0; i < 300; i++)
        {
            var (width, height) = (dice.Range(1, 90), dice.Range(1, 90));
            // A rectangle that finds no room is skipped; a later, smaller one may still fit.
            if (packer.Place(width, height) is not var (x, y)) continue;
            var box = new Box2(new(x, y), new(x + width, y + height));
            Assert.True(box.Max is { X: <= 512, Y: <= 512 } && placed.All(other => other.Intersect(box).IsEmpty));
            placed.Add(box);
        }
        // The 300 rectangles average about 45 by 45, over twice the page in total, so there are
        // enough to fill it.
        Assert.True(placed.Sum(box => box.Size.X * box.Size.Y) > 512 * 512 / 2);
    }

    [Fact]
    public void APictureIsDrawnBottomRowFirstAndKeepsItsEmptyMargins()
    {
        const string Svg =
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0h4v4H0z" fill="red"/></svg>""";
        // Each pixel covers 4 by 4 units, so only the upper left is red. With the bottom row first
        // it comes third; red is the lowest byte and alpha the highest.
        Assert.Equal([0, 0, 0xFF0000FF, 0], SvgRasteriser.Draw(new Sprite("corner", Svg), 2, 2).Data.ToArray());
    }

    [Fact]
    public void EveryShippedPictureDrawsSomething()
    {
        string[] files = Directory.GetFiles(Content.PathOf("art"), "*.svg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        Assert.All(
            files.Select(file => new Sprite(file, File.ReadAllText(file))),
            sprite => Assert.Contains(SvgRasteriser.Draw(sprite, 32, 32).Data.ToArray(), pixel => pixel != 0));
    }

    [Fact]
    public void ALettersFieldIsFullInItsStrokeAndEmptyInItsHoleAndAtItsEdge()
    {
        var (field, _) = DistanceField.Of(new Typefaces().Outline(Font.Body, new Rune('O')).Edges);
        // The middle row crosses the O as edge, stroke, hole, stroke, edge; the top byte of each
        // pixel holds the field.
        uint[] across = [.. field.Row(field.Height / 2).ToArray().Select(pixel => pixel >> 24)];

        Assert.InRange(across[0], 0u, 10u);
        Assert.Equal(255u, across.Max());
        Assert.InRange(across[field.Width / 2], 0u, 60u);
    }

    [Fact]
    public void AMissingLetterComesFromTheOtherFontOrAsABox()
    {
        var typefaces = new Typefaces();
        Assert.Equal(typefaces.Outline(Font.Body, new Rune('Ж')).Edges, typefaces.Outline(Font.Display, new Rune('Ж')).Edges);
        // This code point is for private use, so the box has to serve; a space has no edges
        // either, yet must not become a box.
        Assert.NotEmpty(typefaces.Outline(Font.Display, new Rune(0x10FFFD)).Edges);
        Assert.True(typefaces.Outline(Font.Display, new Rune(' ')) is ([], > 0));
    }
}
