namespace CrateMarch;

/// <summary>Keeps a picture hopping. It goes by the real time, so a copy in the next scene carries on in step.</summary>
/// <param name="lag">In hops.</param>
public sealed class Hop(float height, float seconds, float lag = 0) : Component
{
    private Vector2 rest;

    protected override void Created() => rest = Node.Rect.AnchoredPosition;

    protected override void Activated() => Frame();

    protected override void Frame()
    {
        float lift = MathF.Abs(MathF.Sin(MathF.PI * ((float)Clock.UnscaledTime / seconds - lag)));
        Node.Rect.AnchoredPosition = rest + new Vector2(0, height * lift);
    }
}
