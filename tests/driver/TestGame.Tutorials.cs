namespace CrateMarch.Driver;

// A player who knows nothing but what the tutorials' hand shows.
public sealed partial class TestGame
{
    private const string HandIcon = "GuideHand/Icon";

    public bool IsHandShown => IsShown(HandIcon);

    /// <summary>What a menu tutorial asks for, or null while no step runs.</summary>
    public string? TutorialCaption => IsShown("CaptionPlace/Caption") ? TextOf("CaptionPlace/Caption") : null;

    /// <summary>Watches the hand through one of its rounds, and then presses or drags exactly where it did.</summary>
    public void FollowHand()
    {
        WaitUntil(() => IsHandShown, 15);
        var hand = Shown("GuideHand").Single();
        List<Vector2> path = [];
        for (int i = 0; i < 2.5f * Clock.StepsPerSecond; i++, Step()) path.Add(hand.Position.XY());

        // A drag leaps back to its start, and a press returns as smoothly as it came.
        int leap = Enumerable.Range(1, path.Count - 1).MaxBy(i => Vector2.Distance(path[i - 1], path[i]));
        float longest = path.Max(point => Vector2.Distance(path[leap], point));
        if (Vector2.Distance(path[leap - 1], path[leap]) > longest / 2) Drag(path[leap], path[leap - 1]);
        else Click(path.MaxBy(point => point.Y));
    }
}
