namespace CrateMarch.Desktop;

/// <summary>Turns recipes into samples. The same recipe always gives the same samples.</summary>
public sealed class Synthesiser : IDisposable
{
    /// <summary>The share of an effect's length over which whatever still rings is faded out.</summary>
    private const float ClosingFade = 0.25f;

    private readonly IReadOnlyDictionary<string, Instrument> instruments = Instrument.LoadAll();
    private readonly Tone tone = new();

    /// <summary>The frames of one clip after another, megabytes for a piece of music.</summary>
    private readonly NativeBuffer<Vector2> frames = new();

    public Vector2[] Render(string file) => Render(Content.Read<Recipe>(file), file);

    public Vector2[] Render(Recipe recipe, string file)
    {
        recipe.Validate(file, instruments);
        var frames = new Vector2[Signal.Frames(recipe.Length)];
        Fill(frames, recipe);
        return frames;
    }

    /// <summary>The recipe's sound, ready to be played.</summary>
    public SoundClip Clip(string file)
    {
        var recipe = Content.Read<Recipe>(file);
        recipe.Validate(file, instruments);
        var made = frames.Take(Signal.Frames(recipe.Length));
        Fill(made, recipe);
        return SoundClip.Of(made);
    }

    public void Dispose()
    {
        frames.Dispose();
        tone.Dispose();
    }

    private void Fill(Span<Vector2> frames, Recipe recipe)
    {
        foreach (var (index, layer) in recipe.Layers.Index()) AddLayer(frames, layer, recipe, new Dice(index));
        if (recipe.Room > 0) InRoom(frames, recipe);
        if (!recipe.Loop) FadeOut(frames);
        Normalise(frames, recipe.Peak);
    }

    private void AddLayer(Span<Vector2> frames, Layer layer, Recipe recipe, Dice dice)
    {
        var instrument = instruments[layer.Instrument];
        var score = Score.Parse(layer.Notes);
        int rounds = recipe.Loop ? (int)Math.Round(recipe.Length / (score.Steps * layer.Step)) : 1;
        var (right, left) = MathF.SinCos((layer.Pan + 1) * MathF.PI / 4);
        for (int round = 0; round < rounds; round++)
        {
            foreach (var note in score.Notes)
            {
                var samples = tone.Render(instrument, note.Frequency, note.Steps * layer.Step, layer.Sweep, dice);
                var gain = new Vector2(left, right) * layer.Gain * note.Gain;
                int start = Signal.Frames(layer.Start + (round * score.Steps + note.Start) * layer.Step);
                int count = recipe.Loop ? samples.Length : Math.Min(samples.Length, frames.Length - start);
                for (int i = 0; i < count; i++) frames[(start + i) % frames.Length] += gain * samples[i];
            }
        }
    }

    /// <summary>A loop is led in by its own ending, so that the room already rings at its first frame.</summary>
    private static void InRoom(Span<Vector2> frames, Recipe recipe)
    {
        var room = new Reverb(recipe.Room);
        if (recipe.Loop) room.Hear(frames[^Math.Min(frames.Length, Signal.Frames(2 * Reverb.RingTime))..]);
        room.Add(frames);
    }

    private static void FadeOut(Span<Vector2> frames)
    {
        for (int i = 0; i < frames.Length; i++) frames[^(i + 1)] *= Signal.Fade(i / (frames.Length * ClosingFade));
    }

    private static void Normalise(Span<Vector2> frames, float peak)
    {
        float loudest = 0;
        foreach (var frame in frames) loudest = MathF.Max(loudest, Signal.Level(frame));
        if (loudest == 0) return;

        foreach (ref var frame in frames) frame *= peak / loudest;
    }
}
