namespace CrateMarch;

/// <summary>One row of a league table. On the player's own row the name and the flag can be pressed to change them.</summary>
public sealed partial class LeagueEntry : PoolableObject
{
    public int leaguePosition { get; private set; }
    public string name { get; private set; } = "";
    public int leaguePoints { get; private set; }
    public int flagIndex { get; private set; }
    public bool isPlayerEntry { get; private set; }
    public LeagueDialog leagueDialog { get; set; } = null!;

    public void Initialize(int position, int points, bool isPlayerEntry, string nickname, int flagIndex, int increase)
    {
        (leaguePosition, leaguePoints, this.isPlayerEntry) = (position, points, isPlayerEntry);
        ChangeName(nickname);
        ChangeFlag(flagIndex);
        (leaguePositionText.Text, leaguePointsText.Text) = ($"{position}", $"{points}");
        (posIncreaseText.Text, posIncreaseText.Node.Active) = ($"+{increase}", increase >= 1);
        ShowMedal(position);
        if (isPlayerEntry) Highlight();
    }

    /// <summary>Stores the values without showing them.</summary>
    public void Initialize(int points, string nickname, int flagIndex) =>
        (leaguePoints, name, this.flagIndex) = (points, nickname, flagIndex);

    /// <summary>A stored name may hold anything. Control characters show as spaces, which keeps it on one line.</summary>
    public void ChangeName(string nickname)
    {
        name = nickname;
        nameText.Text = string.Concat(nickname.Select(letter => char.IsControl(letter) ? ' ' : letter));
    }

    public void ChangeFlag(int value)
    {
        flagIndex = value;
        flagIcon.Sprite = FlagPool.Standard[value];
        flagIcon.Node.Active = flagIcon.Sprite is not null;
    }

    public void OnNicknameChangeButtonClicked()
    {
        if (!isPlayerEntry) return;
        var dialog = DialogMgr.Show<ChooseNicknameDialog>(showImmediately: true);
        dialog.Initialize();
        dialog.leagueDialog = leagueDialog;
    }

    public void OnFlagChangeButtonClicked()
    {
        if (!isPlayerEntry) return;
        var dialog = DialogMgr.Show<SelectBadgeDialog>(showImmediately: true);
        dialog.Initialize();
        dialog.leagueDialog = leagueDialog;
    }
}
