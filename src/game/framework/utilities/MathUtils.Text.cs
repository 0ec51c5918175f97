namespace CrateMarch;

/// <summary>The way every screen writes numbers, and a few small sums.</summary>
public static partial class MathUtils
{
    // Counters and damage numbers change many times a second, so their texts are made once.
    private static readonly string[] STRING_NUMBERS = [.. Enumerable.Range(0, 10_000).Select(i => i.ToString())];
    private static readonly string[] STRING_NUMBERS_WITH_MINUS = [.. Enumerable.Range(0, 1_000).Select(i => $"-{i}")];

    private static readonly (int Value, string Symbol)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>9,999 · 10K · 9,999K · 10M. Always cut off, never rounded up.</summary>
    public static string FormatNumber(long num) => num switch
    {
        >= 0 and < 1_000 => STRING_NUMBERS[num],
        < 10_000 => $"{num:#,0}",
        < 10_000_000 => $"{num / 1_000:#,0}K",
        _ => $"{num / 1_000_000:#,0}M",
    };

    /// <summary>A routine that counts a text from one amount to another.</summary>
    public static IEnumerator<Wait> MoneyCounter(
        long startMoneyValue, long endMoneyValue, Label text, float duration, string preString = "") =>
        Count(startMoneyValue, endMoneyValue, duration, value => text.Text = preString + FormatNumber(value));

    /// <summary>A routine that shows one amount a frame on the way from one to another, and last the exact end.</summary>
    public static IEnumerator<Wait> Count(long start, long end, float duration, Action<long> show)
    {
        for (float timer = 0; timer < duration; timer += Clock.Delta)
        {
            show((long)(start + timer / duration * (end - start)));
            yield return Wait.NextFrame;
        }
        show(end);
    }

    public static string GetStringNumber(long i) => i >= 0 && i < STRING_NUMBERS.Length ? STRING_NUMBERS[i] : i.ToString();

    public static string GetStringNumberWithMinus(long i) =>
        i >= 0 && i < STRING_NUMBERS_WITH_MINUS.Length ? STRING_NUMBERS_WITH_MINUS[i] : $"-{i}";

    /// <summary>0 gives the empty text.</summary>
    public static string ToRoman(int number)
    {
        if (number is < 0 or > 3999) throw new ArgumentOutOfRangeException(nameof(number), "insert value betwheen 1 and 3999");
        string roman = "";
        foreach (var (value, symbol) in Numerals)
        {
            for (; number >= value; number -= value) roman += symbol;
        }
        return roman;
    }
}
