namespace CrateMarch;

/// <summary>The way in which a dialog's elements arrive one after the other, and leave again.</summary>
public static class Entrance
{
    private const float Rise = 100;

    /// <summary>Scales the elements to nothing, for the time before their entrance.</summary>
    public static void Conceal(params IEnumerable<Node> elements)
    {
        foreach (var element in elements) element.Scale = 0;
    }

    /// <summary>Each element in turn rises to its place and grows to full size, with a haptic tap.</summary>
    /// <returns>The sequence, which has just started and takes further steps.</returns>
    public static Sequence Play(IMortal owner, IReadOnlyList<Node> elements, float interval = 0.3f, float haptic = 0.3f)
    {
        // Read every place first: a row or a column would otherwise arrange itself around elements that were already moved.
        foreach (var element in elements) element.Parent?.Find<LayoutGroup>()?.Arrange();

        var sequence = new Sequence(owner);
        foreach (var (index, element) in elements.Index())
        {
            float start = index * interval, place = element.Rect.AnchoredPosition.Y;
            element.Scale = 0;
            element.LocalPosition += Down * Rise;
            sequence.At(start, element.TweenAnchoredY(place, 0.5f))
                .At(start, element.TweenScale(1, 0.3f))
                .At(start, () => VibrationMgr.VibrateTransient(haptic, 0.3f));
        }
        return sequence;
    }

    /// <summary>The elements shrink away, 0.1 s apart.</summary>
    public static Sequence Leave(IMortal owner, IReadOnlyList<Node> elements)
    {
        var sequence = new Sequence(owner);
        foreach (var (index, element) in elements.Index()) sequence.At(index * 0.1f, element.TweenScale(0, 0.2f));
        return sequence;
    }
}
