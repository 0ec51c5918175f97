namespace CrateMarch.Engine;

/// <summary>
/// Labels that are read side by side, such as the titles of a row of tiles. Each is set no larger than the one that has to
/// shrink most, so that no title looks smaller than its neighbours. A label joins one through <see cref="Label.Fit"/>.
/// </summary>
public sealed class TextFit
{
    private readonly List<Label> members = [];

    internal void Join(Label label) => members.Add(label);

    internal void Leave(Label label) => members.Remove(label);

    /// <summary>The height of an em, in the labels' units, at which every member fits its box.</summary>
    /// <remarks>Hidden members count too, so that the size holds while the members arrive one by one.</remarks>
    internal float Size(ITextureSource glyphs)
    {
        float size = float.PositiveInfinity;
        foreach (var label in members)
        {
            if (label.IsAlive) size = MathF.Min(size, label.Style.Size * label.OwnScale(glyphs));
        }
        return size;
    }
}
