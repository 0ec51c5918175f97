namespace CrateMarch;

/// <summary>A chest in the world that opens and shuts when its collider is pressed.</summary>
public sealed class ChestController : Component
{
    private bool isOpen = true;

    public bool printDebugInformation { get; init; }
    public Signal onOpen { get; } = new();
    public Signal onClose { get; } = new();
    public string LogIdentifier => $"Chest {Node.Name}";

    public static string GetStateString(bool open) => open ? "opened" : "closed";

    public void Toggle()
    {
        string change = $"from {GetStateString(isOpen)} to {GetStateString(!isOpen)}";
        if (printDebugInformation) Log.Info($"{LogIdentifier}: Toggling chest state {change} and executing actions");
        isOpen = !isOpen;

        // What it does is always told; only the detail of the change waits for the debug switch.
        Log.Info($"{LogIdentifier}: {(isOpen ? "Executing open actions" : "Executing close actions")}");
        (isOpen ? onOpen : onClose).Raise();
    }

    protected override void Frame()
    {
        if (Controls.TouchDown && Controls.Is3DObjectClicked(Node)) Toggle();
    }
}
