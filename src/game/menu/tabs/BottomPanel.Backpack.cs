/*
 * Plays a wobble and a swell together on the backpack tab's icon, restarting both from a clean
 * state when called again mid-shake.
 */
namespace CrateMarch;

// How the tab bar says that a cube has gone into the backpack.
public sealed partial class BottomPanel
{
    private static readonly (float Degrees, float Seconds)[] Swings = [(-4, 0.1f), (4, 0.2f), (-2, 0.1f), (2, 0.1f), (0, 0.05f)];

    private Sequence? backpackSeq;

    public Node backpackIcon => BackpackButton.Icon;
    public Node backpackExclamationMark => BackpackButton._exclamationMark;

    public void ShakeBackpackIcon()
    {
        backpackSeq?.Kill();
        backpackIcon.KillTweens();
        backpackIcon.Scale = 1;
        backpackSeq = new Sequence(this);
        foreach (var (degrees, seconds) in Swings) backpackSeq.Then(backpackIcon.TweenRotation(Forward * degrees, seconds));
        // The swell runs beside the swings: up to 1.3 by 0.2 s, back to 1 by 0.3, while they last
        // 0.55.
        backpackSeq.At(0, backpackIcon.TweenScale(1.3f, 0.2f)).At(0.2f, backpackIcon.TweenScale(1, 0.1f));
    }
}
