namespace CrateMarch.Desktop.Tests;

public sealed class SoundClipTests
{
    /// <summary>Half a sample either way is all that 16 bits may lose, whether the sides differ or not.</summary>
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(0.3f, -0.45f)]
    [InlineData(-1f, 0.999f)]
    public void AClipKeepsEachSideToWithinHalfASample(float left, float right)
    {
        Vector2[] frames = [.. Enumerable.Range(0, 100).Select(i => new Vector2(left, right) * MathF.Sin(i * 0.1f))];

        var clip = SoundClip.Of(frames);

        Assert.Equal(frames.Length, clip.Length);
        Assert.All(Enumerable.Range(0, frames.Length), i =>
            Assert.InRange(Signal.Level(clip[i] - frames[i]), 0, 0.5f / 32768));
    }
}
