/*
 * Log lines travel in two steps: Hear queues them on whichever thread wrote them, and Frame turns
 * them into rows once the console is open. The queue is where the threads meet, and rows are made
 * in Frame only. Queue and list both keep at most about MaxLines, dropping the oldest first.
 */
using System.Collections.Concurrent;

namespace CrateMarch;

/// <summary>Shows the latest lines of the log inside the game. It listens while it is closed, too.</summary>
public sealed class LogConsole(Node view, ScrollView list) : Component
{
    public const int MaxLines = 200;

    private const int MaxLineLength = 400;
    private const float RowWidth = 860, Margin = 16;

    private static readonly TextStyle Style = TextStyles.Plain.Sized(30).LeftAligned() with { Wrap = true, Rich = false };

    /// <summary>Heard on any thread, and not shown yet.</summary>
    private readonly ConcurrentQueue<LogLine> pending = [];

    /// <summary>
    /// Asks the next frame to jump to the newest line. Open sets it, so that frame does its work
    /// even when no line is waiting.
    /// </summary>
    private bool followsEnd;

    public static LogConsole Build(Node canvas)
    {
        var view = canvas.Blocker("Console", Spot.Fill(), Palette.Ink with { A = 0.75f }).Node.Hidden();
        var window = view.Window("Console", 980, 1500, RibbonColor.Purple);
        var list = window.Body.Inset("Inset", Spot.Fill(0, 0, 0, 140)).ScrollList("Lines", Spot.Fill(12), spacing: 6);
        var console = canvas.Add(new LogConsole(view, list));
        window.Closable(console.Close);
        window.Body.Button("ClearButton", "Clear", ButtonColor.Red, Spot.Bottom(0, 60, 320, 120)).OnClick(console.Clear);
        return console;
    }

    public void Open() => view.Active = followsEnd = true;

    public void Close() => view.Active = false;

    public void Clear() => KeepLast(0);

    /// <summary>
    /// Paired with the removal in Destroyed, without which the log would go on calling a dead
    /// console.
    /// </summary>
    protected override void Created() => Log.Written += Hear;

    protected override void Destroyed() => Log.Written -= Hear;

    protected override void Frame()
    {
        // While the console is closed, lines just wait in the queue.
        if (!view.Active || (pending.IsEmpty && !followsEnd)) return;

        // Whoever has scrolled back to read is left there.
        followsEnd |= list.Offset >= list.Range - 1;
        while (pending.TryDequeue(out var line)) AddRow(line);
        KeepLast(MaxLines);
        list.Items.Get<FlowLayout>().Arrange();
        // Position 0 is the end of the list. The jump comes after Arrange, since the new rows must
        // have their places first.
        if (followsEnd) list.NormalizedPosition = 0;
        followsEnd = false;
    }

    private void Hear(LogLine line)
    {
        pending.Enqueue(line);
        if (pending.Count > MaxLines) pending.TryDequeue(out _);
    }

    private void AddRow(LogLine line)
    {
        string text = line.Text.Length > MaxLineLength ? line.Text[..MaxLineLength] + "…" : line.Text;
        // Estimates the wrapped lines to size the row. The usable width is 860 - 48 = 812, so a
        // part 1700 wide counts as 2 + 1 = 3 lines, and the row becomes 3 * 30 * 1.35 + 16 = 137.5
        // high. An empty part still counts as one line.
        float lines = text.Split('\n').Sum(part => MathF.Floor(Style.Estimate(part).X / (RowWidth - 3 * Margin)) + 1);
        var row = list.Items.Box("Line", Spot.Sized(RowWidth, lines * Style.Size * 1.35f + Margin));
        var color = line.Level switch
        {
            LogLevel.Info => Palette.Sky,
            LogLevel.Warning => Palette.Coin,
            _ => Palette.Alert,
        };
        row.Picture("Plate", "kit/rounded", Spot.Fill()).Tinted(color with { A = 0.22f }).SliceScale = 0.4f;
        row.Label("Text", text, Style, Spot.Fill(Margin, 4, Margin, 4)).Tinted(Color.Lerp(color, Color.White, 0.75f));
    }

    private void KeepLast(int count)
    {
        // Rows stand oldest first, so skipping the last ones leaves the surplus. The array is a
        // snapshot, because destroying rows changes the list being walked.
        foreach (var row in list.Items.Children.SkipLast(count).ToArray()) row.Hidden().Destroy();
    }
}
