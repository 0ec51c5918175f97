namespace CrateMarch.Desktop;

/// <summary>A timbre that recipes share: sine overtones and a band of noise under one envelope. Times are in seconds.</summary>
/// <param name="Attack">How long a note takes to swell.</param>
/// <param name="Release">How long a note rings on after its written end.</param>
public sealed record Instrument(float Attack, float Release)
{
    private const string File = "sounds/instruments.json";

    public IReadOnlyList<Overtone> Overtones { get; init; } = [];

    public NoiseBand? Noise { get; init; }

    public Bend? Bend { get; init; }

    public Vibrato? Vibrato { get; init; }

    public static IReadOnlyDictionary<string, Instrument> LoadAll()
    {
        var instruments = Content.Read<Dictionary<string, Instrument>>(File);
        foreach (var (name, instrument) in instruments) instrument.Validate(name);
        return instruments;
    }

    private void Validate(string name)
    {
        Require(Attack > 0, "attack", "must be above 0, or the note starts with a click");
        Require(Release > 0, "release", "must be above 0, or the note ends with a click");
        Require(Overtones.Count > 0 || Noise is not null, "overtones", "an instrument without noise needs one");
        Require(Overtones.All(tone => tone is { Ratio: > 0, Decay: > 0 }), "overtones", "ratio and decay must be above 0");
        Require(Noise is null or { Ratio: > 0, Focus: > 0, Decay: > 0 }, "noise", "ratio, focus and decay must be above 0");
        Require(Bend is null or { Time: > 0 }, "bend.time", "must be above 0");

        void Require(bool condition, string field, string problem) =>
            Content.Require(condition, File, $"{name}.{field}", problem);
    }
}

/// <summary>A sine at a multiple of the note's frequency. It falls to about a third in every <c>Decay</c> seconds.</summary>
public sealed record Overtone(float Ratio, float Gain, float Decay = float.PositiveInfinity);

/// <summary>Noise around a multiple of the note's frequency. A focus of 0.5 is a wash, one of 10 nearly a whistle.</summary>
public sealed record NoiseBand(float Ratio, float Gain, float Focus, float Decay = float.PositiveInfinity);

/// <summary>The note starts this many semitones away and slides home, which is what makes a pop, a drop or a thump.</summary>
public sealed record Bend(float Semitones, float Time);

/// <summary>A waver of the pitch, <c>Rate</c> times a second.</summary>
public sealed record Vibrato(float Semitones, float Rate);
