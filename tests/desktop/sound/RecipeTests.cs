/*
 * Renders sound recipes and measures the frames: loudness, peak, clicks at the ends or the seam,
 * pitch, and how much one sound resembles another. Loudness and Likeness both rest on Overlap, the
 * summed products of two sounds frame by frame, while Correlation compares beats. The last test
 * breaks a valid recipe in one place at a time and reads the error.
 */
namespace CrateMarch.Desktop.Tests;

public sealed class RecipeTests
{
    private static readonly SoundBank Bank = new();

    [Fact]
    public async Task EveryEffectIsAudibleUnclippedCleanAtBothEndsAndItsOwn()
    {
        List<(string File, Vector2[] Frames)> heard = [];
        foreach (string file in SoundBank.RecipeFiles().Where(file => file.Contains("/fx/")))
        {
            var frames = Frames(await Bank.Request(file));
            Assert.True(Loudness(frames) > 0.02, $"{file} is too quiet");
            Assert.True(frames.Max(Signal.Level) < 0.6f, $"{file} is too loud");
            Assert.True(Signal.Level(frames[0]) + Signal.Level(frames[^1]) < 0.001f, $"{file} clicks");
            Assert.Equal(AudioClip.Load(file[..^".json".Length]).Length, (float)frames.Length / Signal.Rate, 0.001f);
            // Comparing each sound with those before it covers each pair once.
            Assert.All(heard, other => Assert.True(Likeness(frames, other.Frames) < 0.8, $"{file} is like {other.File}"));
            heard.Add((file, frames));
        }

        Assert.NotEmpty(heard);
    }

    [Theory]
    [InlineData("birds")]
    [InlineData("desert")]
    [InlineData("waves")]
    public async Task MusicIsLongUnclippedAndHasNoGapOrSeam(string name)
    {
        var frames = Frames(await Bank.Request(AudioClip.Load($"Sounds/Music/{name}").File));

        Assert.True(frames.Length >= Signal.Frames(20));
        Assert.True(frames.Max(Signal.Level) < 0.6f);
        Assert.All(frames.Chunk(Signal.Frames(0.2)), moment => Assert.True(Loudness(moment) > 0.005));

        // A click is a sharper corner than any in the frames that lead up to it.
        Vector2[] join = [.. frames[^1000..], .. frames[..2]];
        // Each corner is the bend across three frames: 0.1, 0.2, 0.3 gives 0, while 0.1, 0.2, 0.1
        // gives 0.2. Only the last two of the 1000 reach over the seam.
        float[] corners = [.. Enumerable.Range(0, 1000).Select(i => Signal.Level(join[i] - 2 * join[i + 1] + join[i + 2]))];
        Assert.InRange(corners[^2..].Max(), 0, corners[..^2].Max());
    }

    [Fact]
    public async Task EachLoopHasATuneAndABeatOfItsOwn()
    {
        List<(string Name, Vector2[] Frames, double[] Beat)> heard = [];
        foreach (string name in (string[])["birds", "desert", "waves"])
        {
            // Equal lengths give each beat 20 / 0.05 = 400 values; a loop under 20 seconds would
            // throw here.
            var frames = Frames(await Bank.Request(AudioClip.Load($"Sounds/Music/{name}").File))[..Signal.Frames(20)];
            double[] beat = [.. frames.Chunk(Signal.Frames(0.05)).Select(Loudness)];
            Assert.All(heard, other =>
            {
                // A copy with another instrument would still move with the same beat.
                Assert.True(Likeness(frames, other.Frames) < 0.6, $"{name} sounds like {other.Name}");
                Assert.True(Correlation(beat, other.Beat) < 0.6, $"{name} keeps the beat of {other.Name}");
            });
            heard.Add((name, frames, beat));
        }

        Assert.Equal(3, heard.Count);
    }

    /// <summary>How closely two series rise and fall together, from −1 to 1.</summary>
    private static double Correlation(double[] a, double[] b)
    {
        // Loudness is never negative, so without taking off the means unrelated beats would look
        // alike. For 1, 2, 3 and 2, 4, 6 the result is 4 / √(2 × 8) = 1.
        double meanA = a.Average(), meanB = b.Average();
        double both = a.Zip(b, (x, y) => (x - meanA) * (y - meanB)).Sum();
        return both / Math.Sqrt(a.Sum(x => (x - meanA) * (x - meanA)) * b.Sum(y => (y - meanB) * (y - meanB)));
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("(Bb2)", 117)]
    public void NotesAreInTune(string note, int frequency)
    {
        var frames = new Synthesiser().Render(new Recipe(1, 0.5f, [new Layer("kalimba", 1, [note])]), "note.json");

        // The wave should rise through zero once in each turn, so over one second the count is the
        // frequency in hertz.
        int turns = frames.Zip(frames.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0);
        Assert.InRange(turns, frequency - 2, frequency + 2);
    }

    [Theory]
    [InlineData("\"length\": 1", "\"length\": 0", "length")]
    [InlineData("\"peak\"", "\"top\"", "top")]
    [InlineData("bell", "gong", "layers[0].instrument")]
    [InlineData("E4", "H4", "layers[0].notes")]
    [InlineData("E4", "E4:2", "layers[0].notes")]
    public void ABadRecipeNamesItsFileAndField(string good, string bad, string field)
    {
        string json = """
            { "length": 1, "peak": 0.5, "loop": true, "layers": [{ "instrument": "bell", "step": 0.25, "notes": ["C4 E4"] }] }
            """.Replace(good, bad);

        // Parsing and rendering are both inside, since either may be the step that rejects the
        // recipe.
        var error = Assert.Throws<ContentException>(() =>
            new Synthesiser().Render(Content.Parse<Recipe>(json, "bad.json"), "bad.json"));

        Assert.StartsWith("bad.json: ", error.Message);
        Assert.Contains(field, error.Message);
    }

    /// <summary>The frames as the mixer hears them.</summary>
    private static Vector2[] Frames(SoundClip clip) => [.. Enumerable.Range(0, clip.Length).Select(frame => clip[frame])];

    /// <summary>
    /// Overlap adds up two channels, hence the 2: a steady 0.5 on both sides gives √(0.5 / 2) =
    /// 0.5.
    /// </summary>
    private static double Loudness(Vector2[] frames) => Math.Sqrt(Overlap(frames, frames) / frames.Length / 2);

    /// <summary>
    /// A louder, quieter or inverted copy still scores 1, as the level divides out and the sign is
    /// dropped.
    /// </summary>
    private static double Likeness(Vector2[] a, Vector2[] b) =>
        Math.Abs(Overlap(a, b)) / Math.Sqrt(Overlap(a, a) * Overlap(b, b));

    /// <summary>
    /// Zip stops with the shorter sound, so the rest of the longer one counts only in its overlap
    /// with itself.
    /// </summary>
    private static double Overlap(Vector2[] a, Vector2[] b) => a.Zip(b, Vector2.Dot).Sum();
}
