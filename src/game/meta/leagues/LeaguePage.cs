namespace CrateMarch;

/// <summary>One of the league dialog's two lists, with the button that turns to it.</summary>
public sealed record LeaguePage(Node Wrapper, ScrollView ScrollRect, OstrelButton Button)
{
    /// <summary>Keeps the rows inside the outline of the table.</summary>
    private const float Edge = 7;

    private static readonly Color buttonSelectedColor = Color.White;
    private static readonly Color buttonNotSelectedColor = Palette.Panel.Lighter(0.55f);

    /// <summary>From the first place down, the player's row included.</summary>
    public List<LeagueEntry> Entries { get; } = [];

    public static LeaguePage Build(Node table, string name, OstrelButton button)
    {
        var wrapper = table.Box(name, Spot.Fill());
        return new LeaguePage(wrapper, wrapper.ScrollList("List", Spot.Fill(Edge), spacing: 8), button);
    }

    public void Select(bool selected)
    {
        Wrapper.Active = selected;
        Button.Get<Label>().Color = selected ? buttonSelectedColor : buttonNotSelectedColor;
    }

    /// <summary>A row that was in use before may have stood anywhere, so it is set straight before the list places it.</summary>
    public LeagueEntry AddRow(LeagueDialog dialog)
    {
        var row = MenuPool.Instance.Spawn(LeagueEntry.Template).Get<LeagueEntry>();
        row.Node.SetParent(ScrollRect.Items, keepWorld: false);
        (row.Node.LocalPosition, row.Node.Scale) = (Vector3.Zero, 1);
        row.leagueDialog = dialog;
        row.nameButton.scrollRectParent = row.flagButton.scrollRectParent = ScrollRect;
        Entries.Add(row);
        return row;
    }

    /// <summary>The rows go back to the pool, for the next page to fill.</summary>
    public void Clear()
    {
        foreach (var row in Entries) MenuPool.Instance.Despawn(row.Node);
        Entries.Clear();
        ScrollRect.Offset = 0;
    }

    public void LeaveRoomBelow(float height) =>
        Spot.Fill(Edge, Edge, Edge, MathF.Max(Edge, height)).ApplyTo(ScrollRect.Node.Rect);
}
