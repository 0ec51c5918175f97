namespace CrateMarch.Engine;

/// <summary>Fades, or takes the pointer away from, its node and all below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While off, graphics still stop the pointer, but nothing can be pressed or dragged.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer goes straight through.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
