using System.Globalization;
using System.Text.RegularExpressions;

namespace CrateMarch.Desktop;

/// <summary>
/// A line of notes, read from words such as <c>C4 F#4:2 - | C4+E4+G4:4 (Bb3)</c>: a note of one step, one of two steps, a rest,
/// a bar line (only for the eye), a chord, and a note played softly.
/// </summary>
public sealed partial record Score(IReadOnlyList<Note> Notes, int Steps)
{
    private const float SoftGain = 0.5f;

    /// <summary>Each letter stands at its distance in semitones from C.</summary>
    private const string Octave = "C D EF G A B";

    [GeneratedRegex(@"^(?:-|(?<pitch>[A-G][#b]?[0-9])(?:\+(?<pitch>[A-G][#b]?[0-9]))*)(?::(?<steps>[1-9][0-9]{0,2}))?$")]
    private static partial Regex Word { get; }

    /// <param name="mistake">The first word that could not be read.</param>
    public static bool TryParse(IEnumerable<string> phrases, out Score score, out string mistake)
    {
        List<Note> notes = [];
        int position = 0;
        mistake = "";
        foreach (string word in string.Join(' ', phrases).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            bool soft = word is ['(', .., ')'];
            var match = Word.Match(soft ? word[1..^1] : word);
            if (!match.Success)
            {
                mistake = word;
                break;
            }

            int steps = match.Groups["steps"] is { Success: true } held ? int.Parse(held.Value, CultureInfo.InvariantCulture) : 1;
            foreach (Capture pitch in match.Groups["pitch"].Captures)
                notes.Add(new Note(position, steps, FrequencyOf(pitch.Value), soft ? SoftGain : 1));
            position += steps;
        }

        score = new Score(notes, position);
        return mistake == "";
    }

    public static Score Parse(IEnumerable<string> phrases) =>
        TryParse(phrases, out var score, out string mistake) ? score : throw new FormatException($"\"{mistake}\" is not a note.");

    private static float FrequencyOf(string pitch)
    {
        int accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveA4 = (pitch[^1] - '4') * 12 + Octave.IndexOf(pitch[0]) - Octave.IndexOf('A') + accidental;
        return 440 * float.Exp2(aboveA4 / 12f);
    }
}

/// <summary>One note of a score. Its start and its length are counted in steps.</summary>
public readonly record struct Note(int Start, int Steps, float Frequency, float Gain);
