namespace CrateMarch.Desktop;

/// <summary>How to make one effect or one piece of music.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Peak">The level of the loudest sample. The layers' gains only set the balance between them.</param>
public sealed record Recipe(double Length, float Peak, IReadOnlyList<Layer> Layers)
{
    /// <summary>Every layer repeats to fill the length, and what rings past the end is heard at the start.</summary>
    public bool Loop { get; init; }

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; init; }

    public void Validate(string file, IReadOnlyDictionary<string, Instrument> instruments)
    {
        Content.Require(Length is >= 0.01 and <= 120, file, "length", "must be from 0.01 to 120 seconds");
        Content.Require(Peak is > 0 and < 1, file, "peak", "must be between 0 and 1");
        Content.Require(Room is >= 0 and <= 1, file, "room", "must be from 0 to 1");
        Content.Require(Layers.Count > 0, file, "layers", "there must be at least one");

        foreach (var (index, layer) in Layers.Index())
        {
            Require(instruments.ContainsKey(layer.Instrument), "instrument", $"there is no \"{layer.Instrument}\"");
            Require(layer.Step > 0, "step", "must be above 0");
            Require(layer.Start >= 0 && layer.Start < Length, "start", "must lie within the length");
            Require(layer.Gain > 0, "gain", "must be above 0");
            Require(layer.Pan is >= -1 and <= 1, "pan", "must be from -1 to 1");
            Require(Score.TryParse(layer.Notes, out var score, out string mistake), "notes", $"cannot read \"{mistake}\"");
            Require(score.Notes.Count > 0, "notes", "there must be at least one");

            // A miscounted bar is hard to find by ear.
            double span = score.Steps * layer.Step;
            if (Loop)
                Require(Math.Abs(Math.IEEERemainder(Length, span)) < 0.001, "notes", $"{score.Steps} steps do not fit the loop");
            else
                Require(layer.Start + score.Notes[^1].Start * layer.Step < Length, "notes", "the last starts after the end");

            void Require(bool condition, string field, string problem) =>
                Content.Require(condition, file, $"layers[{index}].{field}", problem);
        }
    }
}

/// <summary>One instrument's line in a recipe.</summary>
/// <param name="Step">The seconds that a plain note lasts.</param>
/// <param name="Notes">Phrases that follow each other, written as <see cref="Score"/> describes.</param>
/// <param name="Start">Seconds of silence before the first step.</param>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
/// <param name="Sweep">The semitones that each note glides while it sounds.</param>
public sealed record Layer(
    string Instrument, double Step, IReadOnlyList<string> Notes,
    float Gain = 1, double Start = 0, float Pan = 0, float Sweep = 0);
