namespace CrateMarch;

/// <summary>Bobs its node down and up again.</summary>
public sealed class ButtonMoveAnimation : Component
{
    protected override void FirstFrame() => Node.TweenLocalY(Node.LocalPosition.Y - 0.5f, 1).Yoyo();
}

/// <summary>Swipes a hand to the right, again and again.</summary>
public sealed class HandMover : Component
{
    protected override void FirstFrame() => Node.TweenX(Position.X + 100, 1.5f).Loop();
}

/// <summary>Sweeps a shine across a masked button, from where it starts to the opposite side.</summary>
public sealed class MaskButtonGlow : Component
{
    public float time { get; init; } = 1.5f;
    public float leftX { get; private set; }
    public float rightX => -leftX;

    protected override void FirstFrame()
    {
        leftX = Node.LocalPosition.X;
        Node.TweenLocalX(rightX, time).Loop();
    }
}

/// <summary>Lets its node breathe, on each axis at a pace of its own.</summary>
public sealed class FloatingWarpAnimation : Component
{
    public float timeX { get; init; } = 1;
    public float timeY { get; init; } = 1;
    public bool animateX { get; init; } = true;
    public bool animateY { get; init; } = true;

    protected override void FirstFrame()
    {
        if (animateX) Node.TweenScaleX(1.1f, timeX).Yoyo();
        if (animateY) Node.TweenScaleY(1.1f, timeY).Yoyo();
    }
}
