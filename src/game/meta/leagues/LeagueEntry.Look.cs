/*
 * Lays out one row of a league table and changes its look between uses. Build makes the nodes with
 * a bot's plate, ShowMedal fits the position to a medal or to none, and Highlight turns the row
 * into the player's. Because rows return to a pool and are filled again for someone else,
 * OnDespawned has to undo whatever Highlight and the buttons' animations changed. Anything new
 * that alters a row for the player needs its reset there too.
 */
namespace CrateMarch;

public sealed partial class LeagueEntry
{
    /// <summary>The rows are kept from one opening of the dialog to the next, and filled again.</summary>
    [Resource(MenuPool.TARGET_DIR)]
    public static readonly Template<LeagueEntry> Template = new("LeagueRow", Build);

    /// <summary>The plate has a lip along its lower edge, so its face is centred a little higher.</summary>
    private const float Face = 5;

    /// <summary>
    /// Used by Build and again by OnDespawned, along with BotColor, so that a reused row matches a
    /// new one.
    /// </summary>
    private const string BotSprite = "kit/row";

    private static readonly Color BotColor = Color.Hex(0x5490FF);
    /// <summary>
    /// Ordered by place: position 1 takes index 0.
    /// </summary>
    private static readonly string[] Medals = ["icons/medal-gold", "icons/medal-silver", "icons/medal-bronze"];
    /// <summary>
    /// Nicknames stay on one line, and markup typed into one is shown as plain text.
    /// </summary>
    private static readonly TextStyle NameStyle = TextStyles.Sentence.Sized(46).LeftAligned() with { Wrap = false, Rich = false };

    public required Image leagueEntryBackground { get; init; }
    public required Image medal { get; init; }
    public required Label leaguePositionText { get; init; }
    public required Image flagIcon { get; init; }
    public required Label nameText { get; init; }
    public required Label posIncreaseText { get; init; }
    public required Label leaguePointsText { get; init; }
    public required Node pencil { get; init; }
    public required LeagueEntryButton nameButton { get; init; }
    public required LeagueEntryButton flagButton { get; init; }

    private static LeagueEntry Build(Node row)
    {
        Spot.Sized(984, 118).ApplyTo(row.Rect);
        var background = row.Picture("Background", BotSprite, Spot.Fill()).Tinted(BotColor);
        // The flag and name pictures sit inside their own press areas, which are larger than what
        // they show and carry the buttons.
        var flag = row.Blocker("FlagButton", Spot.Left(186, Face, 120, 104)).Node;
        var name = row.Blocker("NameButton", Spot.Left(496, Face, 484, 104)).Node;
        var score = row.Pill("Score", "icons/trophy", Spot.Right(-118, Face, 196, 60));

        return row.Add(new LeagueEntry
        {
            poolCount = 1,
            leagueEntryBackground = background,
            medal = row.Picture("Medal", sprite: null, Spot.Left(68, Face + 4, 112)),
            leaguePositionText = row.Label("Position", "", TextStyles.Number, Spot.Left(68, Face, 90, 70)),
            flagIcon = flag.Picture("Flag", sprite: null, Spot.Sized(102, 72)),
            nameText = name.Label("Name", "", NameStyle, Spot.Fill(2, 10, 108, 10)),
            posIncreaseText = row.Label(
                "Increase", "", TextStyles.Number.Sized(38).RightAligned(), Spot.Right(-304, Face, 104, 56))
                .Tinted(Color.Hex(0xA8FF60)),
            leaguePointsText = score.Value,
            pencil = name.Picture("Pencil", "icons/pencil", Spot.Right(-50, 0, 72)).Node.Hidden(),
            nameButton = name.Add(new LeagueEntryButton(name, isNameButton: true)),
            flagButton = flag.Add(new LeagueEntryButton(flag, isNameButton: false)),
        });
    }

    /// <summary>The first three places stand on a medal, whose disc hangs below its middle.</summary>
    private void ShowMedal(int position)
    {
        // Positions count from 1, so 3 still has a medal and 4 has none. The node is switched both
        // ways, since a reused row may have held a medal before; that is why OnDespawned leaves it
        // alone.
        bool hasMedal = medal.Node.Active = position <= Medals.Length;
        if (hasMedal) medal.Sprite = Sprite.Load(Medals[position - 1]);
        // On a medal the number is lowered from 5 to -2 and its box shrinks from 70 to 54 high, to
        // fit the disc.
        Spot.Left(68, hasMedal ? Face - 7 : Face, 90, hasMedal ? 54 : 70).ApplyTo(leaguePositionText.Rect);
    }

    private void Highlight()
    {
        (leagueEntryBackground.Sprite, leagueEntryBackground.Color) = (Sprite.Load("leagues/row-player"), Color.White);
        // Marks the name as editable, on the player's row alone.
        pencil.Active = true;
    }

    /// <summary>A row that goes back to the pool looks as a new one would, and a press that it held is let go.</summary>
    public override void OnDespawned()
    {
        // The dialog finds the rows to rename or reflag by this mark, so it must not outlast the
        // player's use of the row.
        isPlayerEntry = false;
        (leagueEntryBackground.Sprite, leagueEntryBackground.Color) = (Sprite.Load(BotSprite), BotColor);
        pencil.Active = false;
        foreach (var button in (Node[])[nameButton.Node, flagButton.Node])
        {
            // Stopped before the scale is set, as a tween still running would write over the 1.
            button.KillTweens();
            button.Scale = 1;
        }
    }
}
