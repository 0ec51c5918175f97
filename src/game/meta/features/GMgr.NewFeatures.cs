namespace CrateMarch;

// A level's new feature is decided on at its load, and introduced at the start of its battle.
public sealed partial class GMgr
{
    private bool showFeatureDialog;

    private void DecideOnFeatureDialog() =>
        showFeatureDialog = NewFeatureDialog.IsItNewFeatureLevel() && !NewFeatureDialog.IsCurrentLevelFeatureAlreadyShown();

    private void OnGameStart()
    {
        if (!showFeatureDialog) return;
        showFeatureDialog = false;

        var dialog = DialogMgr.CreateAndWait<NewFeatureDialog>();
        dialog.Initialize(NewFeatureDialog.GetFeatureForCurrentLevel());
        dialog.Show();
        NewFeatureDialog.SetFeatureAlreadyShown();
    }
}
