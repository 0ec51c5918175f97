namespace CrateMarch;

/// <summary>Lets a boss's eyes drift up and down.</summary>
public sealed class BossEyes : Component
{
    protected override void FirstFrame() => Node.TweenLocalY(0.25f, 2.25f).Relative().Yoyo();
}
