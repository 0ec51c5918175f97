namespace CrateMarch.Desktop;

/// <summary>Turns recipes into samples. The same recipe always gives the same samples.</summary>
public sealed class Synthesiser
{
    /// <summary>The share of an effect's length over which whatever still rings is faded out.</summary>
    private const float ClosingFade = 0.25f;

    private readonly IReadOnlyDictionary<string, Instrument> instruments = Instrument.LoadAll();

    public Vector2[] Render(string file) => Render(Content.Read<Recipe>(file), file);

    public Vector2[] Render(Recipe recipe, string file)
    {
        recipe.Validate(file, instruments);

        var frames = new Vector2[Signal.Frames(recipe.Length)];
        var tone = new Tone();
        foreach (var (index, layer) in recipe.Layers.Index()) AddLayer(frames, layer, recipe, tone, new Dice(index));
        if (recipe.Room > 0) InRoom(frames, recipe);
        if (!recipe.Loop) FadeOut(frames);
        Normalise(frames, recipe.Peak);
        return frames;
    }

    private void AddLayer(Vector2[] frames, Layer layer, Recipe recipe, Tone tone, Dice dice)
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
    private static void InRoom(Vector2[] frames, Recipe recipe)
    {
        var room = new Reverb(recipe.Room);
        if (recipe.Loop) room.Hear(frames.AsSpan(^Math.Min(frames.Length, Signal.Frames(2 * Reverb.RingTime))));
        room.Add(frames);
    }

    private static void FadeOut(Vector2[] frames)
    {
        for (int i = 0; i < frames.Length; i++) frames[^(i + 1)] *= Signal.Fade(i / (frames.Length * ClosingFade));
    }

    private static void Normalise(Vector2[] frames, float peak)
    {
        float loudest = frames.Max(Signal.Level);
        if (loudest == 0) return;

        foreach (ref var frame in frames.AsSpan()) frame *= peak / loudest;
    }
}
