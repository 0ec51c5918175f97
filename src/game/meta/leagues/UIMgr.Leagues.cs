namespace CrateMarch;

public sealed partial class UIMgr
{
    /// <summary>On the league tab: a promotion is waiting.</summary>
    public Node LeagueExclamationMark { get; set; } = null!;
}
