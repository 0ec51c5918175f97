namespace CrateMarch;

/// <summary>Marks a full-screen page, so that the top bar can close the gap above it.</summary>
public sealed class Page : Component
{
    private static int shown;

    public static bool IsAnyShown => shown > 0;

    protected override void Activated() => shown++;

    protected override void Deactivated() => shown--;
}
