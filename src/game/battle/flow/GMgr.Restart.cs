namespace CrateMarch;

// The pause button, which offers to start the level over.
public sealed partial class GMgr
{
    private MessageDialog? restartQuestion;

    public static Tween MoveZBy(Node node, float byAmount, float duration) => node.TweenZ(node.Position.Z + byAmount, duration);

    public static Tween MoveYBy(Node node, float byAmount, float duration) => node.TweenY(node.Position.Y + byAmount, duration);

    public void PauseGameClicked()
    {
        if (!IsLevelOver) ShowRestartGameDialog();
    }

    public void RestartLevel()
    {
        // At once, or the abandoned turn could still win or lose while the overlay comes up.
        UnloadLevel();
        Loading.Instance.Show();
        AudioManager.Instance.StopMusic(immediate: false);
        Tween.DelayedCall(LevelScope, CoverTime, LoadLevel);
    }

    private void ShowRestartGameDialog()
    {
        restartQuestion = DialogMgr.CreateAndWait<MessageDialog>();
        restartQuestion.Initialize("Restart", "Do you want to restart the game?", OnRestartConfirmed, WithdrawRestartQuestion);
        restartQuestion.Show();
    }

    private void OnRestartConfirmed()
    {
        if (IsLevelOver) return;
        if (Storage.LevelTotal.Value >= FirstAdvertLevel) Sdk.ShowInterstitial(() => { });
        OnLevelFailedConfirmed();
        RestartLevel();
        WithdrawRestartQuestion();
    }

    /// <summary>The battle goes on behind the question. Should it end there, a yes would book the level a second time.</summary>
    private void WithdrawRestartQuestion()
    {
        if (restartQuestion.Exists()) restartQuestion.Hide();
        restartQuestion = null;
    }
}
