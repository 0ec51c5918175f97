namespace CrateMarch;

/// <summary>Marches its node straight ahead for a recording, from the moment that Q is pressed. It never stops.</summary>
public sealed class FormationMover : Component
{
    private bool isMoving;

    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    public void Activate() => isMoving = true;

    protected override void Frame()
    {
        if (Input.KeyPressed(Key.Q)) Activate();
        if (isMoving) Position += Node.Forward * Speed * Clock.Delta;
    }
}
