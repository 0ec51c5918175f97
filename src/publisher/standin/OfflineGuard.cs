/*
 * Checks each frame whether play must be held, shows a modal sheet for as long as it must, and
 * runs the actions queued meanwhile once the game has been told that the network is back.
 */
namespace CrateMarch.Publisher;

/// <summary>Holds play while the network is gone, from the moment at which the game has registered with it.</summary>
internal sealed class OfflineGuard : Component
{
    private readonly Queue<Action> waiting = [];
    private Action? lost;
    private Action? back;
    private Modal? sheet;

    private bool MustHold => lost is not null && Sdk.Settings.OfflineGuard && !Sdk.NetworkReachable;

    public void Register(Action onLost, Action onBack) => (lost, back) = (onLost, onBack);

    public void WhenPlayAllowed(Action play)
    {
        if (MustHold) waiting.Enqueue(play);
        else play();
    }

    protected override void Frame()
    {
        if (MustHold)
        {
            // The sheet also marks that this outage has been reported, so lost runs once for each.
            if (sheet is not null) return;
            sheet = ShowSheet();
            lost?.Invoke();
            return;
        }

        // The field is cleared before back runs, so the callback finds no sheet left.
        var shown = sheet;
        sheet = null;
        shown?.Close(back);
        while (waiting.TryDequeue(out var play)) play();
    }

    private static Modal ShowSheet()
    {
        const string Notice = "The game waits for the network.\nThis outage is only simulated.";
        var (modal, panel) = Modal.Sheet("OfflineSheet", "No Connection", 820);
        panel.Rays(new(0, 170), 340);
        panel.Picture("icons/offline", new(0, 170), new(240));
        panel.Text("Notice", Notice, Look.Sentence(44), new(0, -70), new(740, 190));
        // The button only changes the setting; a later Frame sees it and closes the sheet.
        panel.TextButton("ReconnectButton", "Reconnect", "green", new(0, -265), 480, () => Sdk.Settings.NetworkReachable = true);
        return modal;
    }
}
