/*
 * Checks how the player's nickname and flag are entered, stored and shown in the league dialog.
 * The tests open the league, press the preview row's buttons to reach the two choosers, then
 * compare storage with the table rows and the preview. Bot rows have to stay untouched, and
 * unusable stored values must still give a working row.
 */
namespace CrateMarch.Tests;

public sealed class ProfileTests
{
    private const string Name = "Preview/LeagueRow/NameButton";
    private const string Flag = "Preview/LeagueRow/FlagButton";

    /// <summary>
    /// Length is judged after trimming: "  ab  " leaves 2 characters and is refused, 20 pass and 21
    /// do not. A tab is dropped, while markup is kept as typed.
    /// </summary>
    [Theory]
    [InlineData("  ab  ", null)]
    [InlineData("123456789012345678901", null)]
    [InlineData("  abc ", "abc")]
    [InlineData("12345678901234567890", "12345678901234567890")]
    [InlineData("<size=900>王\tЖ 🙂", "<size=900>王Ж 🙂")]
    public void ANicknameHasThreeToTwentyCharactersOfAnyKind(string typed, string? accepted)
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        var dialog = game.OpenLeague();
        game.Press(Name);
        game.Press("NicknameField");
        Assert.Equal("", game.TextOf("NicknameField/Hint"));
        game.Type(typed);
        game.Press("ContinueButton");
        game.Wait(0.3f);

        Assert.Equal(accepted is null, game.IsShown(nameof(ChooseNicknameDialog)));
        Assert.Equal(accepted ?? "Player", Storage.PlayerNickname.Value);
        foreach (var label in (Label[])[dialog.myLeagueEntries[^1].nameText, dialog.playerPreviewLeagueEntry.nameText])
        {
            // Rich text must be off, or a typed size tag would be obeyed instead of shown.
            Assert.Equal((accepted ?? "Player", false), (label.Text, label.Style.Rich));
        }
    }

    [Fact]
    public void ADamagedProfileStillMakesARow()
    {
        // Control characters come out as spaces, and a flag id outside the pool shows no flag.
        // Picking a flag afterwards repairs the row.
        using var game = TestGame.Start(save => save.AtLevel(12).With("Player_Nickname", "a\nb\0c").With("Player_Flag_Id", 999));
        game.OpenLeague();
        Assert.Equal("a b c", game.TextOf(Name));
        Assert.False(game.IsShown($"{Flag}/Flag"));
        game.Press(Flag);
        game.Press("Flag0");
        Assert.True(game.IsShown($"{Flag}/Flag"));
    }

    [Fact]
    public void OnlyThePlayersRowsChangeAndOnlyTheNicknameDialogHeedsTheBackKey()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).InLeague(8, 33_000));
        var dialog = game.OpenLeague();
        // Groups the rows of both tables into the player's and the bots'. The bots' flags are
        // copied now, to be compared after the change.
        var rows = dialog.myLeagueEntries.Concat(dialog.highLeagueEntries).ToLookup(row => row.isPlayerEntry);
        int[] botFlags = [.. rows[false].Select(row => row.flagIndex)];
        game.Press(dialog.myLeagueEntries[0].nameButton.Node);
        game.Press(dialog.myLeagueEntries[0].flagButton.Node);
        Assert.Same(dialog, DialogMgr.Instance.CurrentDialog);

        // The name goes first because its dialog closes on the back key. The flag chooser ignores
        // the key and is still open for the press on Flag53 after the loop.
        foreach (string button in (string[])[Name, Flag])
        {
            game.Press(button);
            game.Wait(0.3f);
            game.PressKey(Key.Escape);
            game.Wait(0.3f);
        }
        Assert.False(game.IsShown(nameof(ChooseNicknameDialog)));
        game.Press("Flag53");

        Assert.Equal(53, Storage.PlayerFlagId.Value);
        Assert.Equal([53, 53, 53], rows[true].Append(dialog.playerPreviewLeagueEntry).Select(row => row.flagIndex));
        Assert.Equal(botFlags, rows[false].Select(row => row.flagIndex));
    }
}
