namespace CrateMarch.Engine;

/// <summary>A text, or else a number. A double holds every int and every float exactly.</summary>
internal readonly record struct SavedValue(double Number, string? Text = null)
{
    public int? AsInt =>
        Text is null && double.IsInteger(Number) && Number is >= int.MinValue and <= int.MaxValue ? (int)Number : null;

    public float? AsFloat => Text is null && float.IsFinite((float)Number) ? (float)Number : null;

    public static SavedValue Of(string text) => new(0, text);
}
