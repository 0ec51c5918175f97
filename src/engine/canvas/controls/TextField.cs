/*
 * Keeps a string that Input edits while this field is the one in Focused, and mirrors it into the
 * label with a blinking caret. A press calls Focus, which first blurs the previous holder; Enter,
 * Escape or deactivation gives the keyboard back. Typing and Backspace both go through Change,
 * whose assignment to Text redraws the label.
 */
using System.Globalization;
using System.Text;

namespace CrateMarch.Engine;

/// <summary>One line of typed text, shown letter for letter in a label. A press gives it the keyboard.</summary>
public sealed class TextField(Label label) : Component, IPressHandler
{
    public static TextField? Focused { get; private set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>In letters as a reader counts them.</summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>Raised when the field takes the keyboard.</summary>
    public Signal EditBegan { get; } = new();

    /// <summary>Raised when the field gives the keyboard back.</summary>
    public Signal<string> EditEnded { get; } = new();

    public void Focus()
    {
        if (Focused == this) return;
        Focused?.Blur();
        Focused = this;
        Show();
        EditBegan.Raise();
    }

    public void Blur()
    {
        if (Focused != this) return;
        // Clearing Focused before Show drops the caret, and doing so before the signal lets a
        // listener focus another field.
        Focused = null;
        Show();
        EditEnded.Raise(Text);
    }

    public void OnPointerDown(PointerEvent pointer) => Focus();

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerCancel() { }

    /// <summary>
    /// Counting after joining lets a typed combining accent merge with the letter before it.
    /// </summary>
    internal void Type(string typed) =>
        Change(Text + string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune))), MaxLength);

    internal void Edit(Key key)
    {
        // Backspace on an empty text asks for -1 letters, which Change turns into an empty string.
        if (key is Key.Backspace) Change(Text, new StringInfo(Text).LengthInTextElements - 1);
        if (key is Key.Enter or Key.Escape) Blur();
    }

    protected override void Created() => label.Style = label.Style with { Rich = false };

    protected override void Deactivated() => Blur();

    protected override void Frame()
    {
        if (Focused == this) Show();
    }

    private void Change(string text, int maxLength)
    {
        var letters = new StringInfo(text);
        int length = Math.Min(letters.LengthInTextElements, maxLength);
        Text = length > 0 ? letters.SubstringByTextElements(0, length) : "";
    }

    private void Show() => label.Text = Focused != this ? Text : Text + (Clock.UnscaledTime % 1 < 0.6 ? "|" : " ");
}
