/*
 * Builds each draw on the caller's dice alone, so it advances that dice's sequence.
 */
namespace CrateMarch.Driver;

/// <summary>The draws that a soak needs beyond those of the game.</summary>
internal static class Chance
{
    public static bool OneIn(this Dice dice, int odds) => dice.Range(0, odds) == 0;

    public static T OneOf<T>(this Dice dice, params T[] choices) => dice.Pick(choices);

    public static Vector2 Pixel(this Dice dice) => new Vector2(dice.Range(0f, 1f), dice.Range(0f, 1f)) * Screen.Size;

    public static IEnumerable<T> Shuffled<T>(this Dice dice, IEnumerable<T> items) => items.OrderBy(_ => dice.Range(0f, 1f));

    public static T Weighted<T>(this Dice dice, IReadOnlyList<(int Weight, T Choice)> choices)
    {
        int left = dice.Range(0, choices.Sum(entry => entry.Weight));
        // With weights 3 and 1, a draw of 2 drops to -1 at the first entry; 3 drops to 0, then -1
        // at the second.
        return choices.First(entry => (left -= entry.Weight) < 0).Choice;
    }
}
