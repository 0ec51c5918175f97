/*
 * Shows the widget kit on sheets built for the purpose, and the framework's dialogs, toasts,
 * currency bursts and save warning in a real game. KitSheets fills one sheet with Controls,
 * photographs it, and replaces it with another filled by Surfaces. Both helpers only build nodes
 * under the parent they are given; waiting and taking pictures stay with the shot. The widgets'
 * numbers are made up, except that the coins panel ends on the amount in the save.
 */
namespace CrateMarch.Workbench;

/// <summary>The widget kit, and what the framework itself puts on the screen.</summary>
public static class Interface
{
    [Shot]
    public static void KitSheets(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(1).WithCoins(12480).WithGems(365));
        var sheet = DialogMgr.Instance.CurrentCanvas.Node.Box("Sheet", Spot.Fill());
        Controls(sheet.Page("Widgets"));
        // Depends on one of the widgets from Controls having a node of this name. First throws if
        // there is none, and the shot fails.
        var gleam = sheet.Subtree().First(node => node.Name == "Gleam").Get<Image>();
        game.Wait(0.2f);
        // The gleam comes and goes, so a fixed wait could miss it. This takes the picture while it
        // is more than half opaque.
        game.WaitUntil(() => gleam.Color.A > 0.5f);
        studio.Snap("kit-controls");

        // The first sheet goes before the second is built, as both fill the same canvas. The
        // dialog background is shown without its fade and stands behind the window from the start.
        sheet.Destroy();
        DialogMgr.Instance.DialogBackground.FadeInImmediately();
        Surfaces(DialogMgr.Instance.CurrentCanvas.Node.Box("Sheet", Spot.Fill()));
        game.Wait(0.9f);
        studio.Snap("kit-window");
    }

    [Shot]
    public static void DialogToastAndBurst(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(1).WithCoins(840).WithGems(25));
        UIMgr.Instance.AddMoney(500);
        // Started in the same moment as the coins, from another height, so that one picture has
        // both bursts in flight.
        UIMgr.Instance.AddMoney(12, startYPctPos: 0.3f, animationType: UICoinsAnimation.AnimationType.gems);
        game.Wait(0.7f);
        studio.Snap("currency-burst");

        game.Wait(1);
        DialogMgr.Show<MessageDialog>().Initialize("Restart", "Do you want to start this level again?", null, null);
        // Started right after the dialog, to show a toast and a dialog together. The line break
        // makes it a toast of two lines.
        ScreenTextAnimation.Animate("Your backpack is full!\nMerge some cubes to free space!", 0.5f, 0.2f);
        game.Wait(0.6f);
        studio.Snap("dialog-and-toast");

        // The dialog above is still open, so the picture shows the purchase overlay on top of it.
        DialogMgr.Instance.TogglePurchaseInProgress(true);
        ScreenTextAnimation.Animate("Not enough money!", 0.5f, 0.2f);
        game.Wait(0.3f);
        studio.Snap("purchase-in-progress");
    }

    [Shot]
    public static void SaveFailing(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12).WithCoins(5100).WithGems(40));
        game.StartBattle();
        for (int turn = 0; turn < 2; turn++) game.PlayTurn();
        // The order counts: the turns are played while the disk still works, then the disk fills
        // up, and the change of currency gives the writer something that it cannot save.
        game.Disk.IsFull = true;
        Storage.CurrencyMain += 250;
        // Waits for the failure itself to be noted before the second that the warning gets to
        // appear.
        game.WaitForWriter(() => Preferences.CannotSave);
        game.Wait(1);
        studio.Snap("save-failing");

        // The warning is already up when the settings open, so this picture shows how the two
        // share the screen.
        GameSettings.OpenSettingsDialog();
        game.Wait(0.8f);
        studio.Snap("save-failing-over-a-dialog");
    }

    /// <summary>
    /// Lays out the buttons, round buttons, toggles, text field, pill and list from top to bottom
    /// at fixed offsets. A taller group needs the offsets below it moved too. The buttons do
    /// nothing, as no action is attached.
    /// </summary>
    private static void Controls(Node page)
    {
        var buttons = page.Grid("Buttons", Spot.Top(0, -270, 1000, 500), perRow: 2);
        var size = Spot.Sized(440, 150);
        buttons.Button("Go", "Continue", ButtonColor.Green, size).Inviting();
        buttons.Button("Buy", "1,250", ButtonColor.Sky, size, "icons/coin").Node.AttentionDot();
        buttons.VideoButton("Video", "Claim x2", size);
        buttons.Button("Locked", "Unlocks at level 16", ButtonColor.Grey, size, "icons/lock");
        buttons.Button("Small", "80", ButtonColor.Purple, Spot.Sized(240, 96), "icons/gem");
        buttons.TextButton("Decline", "No thanks", Spot.Sized(320, 96));

        var round = page.Row("Round", Spot.Top(0, -610, 1000, 150), spacing: 44);
        round.RoundButton("Quests", "icons/quests", Spot.Sized(150), "Quests").Node.AttentionDot();
        round.RoundButton("Wheel", "icons/wheel", Spot.Sized(150), "Spin");
        // The two toggles read constants, so each keeps its state whatever the save holds.
        round.Toggle("On", () => true, Spot.Sized(160, 80));
        round.Toggle("Off", () => false, Spot.Sized(160, 80));

        page.TextField("Name", Spot.Top(-190, -780, 560, 104)).Text = "Captain Crate";
        page.Pill("Keys", "icons/key-epic", Spot.Top(320, -780, 250, 76), "3");

        var list = page.ScrollList("List", Spot.Fill(40, 850, 40, 0));
        foreach (var (index, quest) in new[] { "destroy-cubes", "collect-gems", "merge", "win-levels", "place-cubes" }.Index())
        {
            // Only the first row has the coin colour, and it is also the one whose progress is
            // complete.
            var row = list.Items.Plate("Row", index == 0 ? Palette.Coin : Palette.Sky, Spot.Sized(980, 190));
            row.Picture("Icon", $"quests/{quest}", Spot.Left(105, 6, 140));
            row.Label("Text", "Destroy 250 cubes", TextStyles.Sentence.LeftAligned(), Spot.Left(450, 42, 500, 60));
            // The rows show different stages: 1 with "250 / 250", then 0.53 with "132 / 250", then
            // 0.06 with "14 / 250". From the fourth row on the subtraction falls below zero, and
            // Math.Max keeps the text at 0.
            var bar = row.ProgressBar("Progress", Palette.Go, Spot.Left(450, -26, 500, 54));
            (bar.Value, bar.Label.Text) = (1 - index * 0.47f, $"{Math.Max(0, 250 - index * 118)} / 250");
            row.Amount("Reward", "icons/coins", "400", Spot.Right(-145, 6, 230, 84));
        }
    }

    /// <summary>
    /// Builds a reward window with its light, prize, cards and claim button, below a coins panel
    /// that counts up.
    /// </summary>
    private static void Surfaces(Node root)
    {
        root.CoinsPanel().Play(12000, 12480);
        // Closing destroys the root and not just the window, so the coins panel goes with it.
        var body = root.Window("Daily Rewards", 980, 1440, RibbonColor.Gold).Closable(root.Destroy).Body;
        body.Rays("Light", Palette.Coin, Spot.Top(0, -190, 560));
        body.Picture("Prize", "chests/epic", Spot.Top(0, -190, 320)).Node.Floating();
        body.Label("Text", "Come back every day for bigger and better prizes!", TextStyles.Sentence, Spot.Top(0, -420, 760, 120));

        // Every colour of card, in two rows that stay inside their inset.
        var cards = body.Inset("Cards", Spot.Top(0, -785, 880, 570)).Grid("Grid", Spot.Fill(), perRow: 5, spacing: 12);
        // Five cards take 5 * 160 + 4 * 12 = 848 of the inset's 880 in width, and two rows take 2
        // * 220 + 12 = 452 of its 570 in height. More than ten colours would need a third row,
        // which does not fit.
        foreach (var color in Enum.GetValues<CardColor>())
        {
            var card = cards.Card("Card", color, Spot.Sized(160, 220));
            card.Label("Day", $"Day {(int)color + 1}", TextStyles.Number.Sized(36), Spot.Top(0, -36, 130, 46));
            card.Picture("Prize", "icons/gems", Spot.Center(0, 0, 100));
            card.Label("Amount", "x25", TextStyles.Number.Sized(40), Spot.Bottom(0, 46, 130, 46));
        }
        // Tags the fourth card, so there must be at least four colours. It overhangs the card's
        // right edge by 30.
        cards.Children[3].Tag("New", "NEW", Spot.TopRight(-30, 0, 120, 56));

        var claim = body.Button("Claim", "Claim", ButtonColor.Green, Spot.Bottom(0, 90, 440, 150));
        // Attached to the button's own node, so the hand is placed relative to the button and
        // moves with it.
        TutorialHand.Build(claim.Node, Spot.Center(130, 0, 0));
    }
}
