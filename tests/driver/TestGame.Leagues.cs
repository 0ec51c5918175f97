/*
 * Opens the league screen by its button, and lets calendar time pass while the game is paused.
 */
namespace CrateMarch.Driver;

public sealed partial class TestGame
{
    public LeagueDialog OpenLeague()
    {
        Press("LeaderboardButton");
        var dialog = Shown(nameof(LeagueDialog)).Single().Get<LeagueDialog>();
        WaitUntil(() => dialog.CanvasGroup is { Alpha: 1, Interactable: true });
        return dialog;
    }

    /// <summary>Minimises the game, and restores it after a while.</summary>
    public void ComeBack(TimeSpan away)
    {
        Send(new InputEvent.PauseChanged(true));
        // Send has stepped until the pause was taken, so the jump falls inside it.
        Calendar.Advance(away);
        Send(new InputEvent.PauseChanged(false));
    }
}
