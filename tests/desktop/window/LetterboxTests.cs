/*
 * Checks that window pixels map to the same screen point when bars surround the screen.
 */
namespace CrateMarch.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 135, 240)]
    [InlineData(1000, 640, 410, 160)]
    [InlineData(360, 1000, 90, 340)]
    public void APixelMapsBackToTheScreenWhateverTheWindowsShape(int width, int height, float x, float y)
    {
        // At 1000 by 640 the scale is 1/3 and the left bar 320, so x is (410 - 320) × 3 = 270.
        var box = new Letterbox(width, height, new Vector2(1080, 1920));
        Assert.Equal(new Vector2(270, 1440), box.ToScreen(new Vector2(x, y)));
    }
}
