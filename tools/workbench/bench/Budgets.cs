namespace CrateMarch.Workbench;

/// <summary>Holds each figure to its limit beside the figure itself, and keeps count of those that were missed.</summary>
internal sealed class Budgets
{
    public int Missed { get; private set; }
    public int Held { get; private set; }

    /// <summary>A figure passes when it is no larger than its limit.</summary>
    public void Check(string figure, double value, double limit, string unit)
    {
        bool held = value <= limit;
        if (held) Held++;
        else Missed++;
        Console.WriteLine($"  {figure,-36} {value,9:0.###} {unit,-7} budget {limit,7:0.###} {unit,-7} {(held ? "pass" : "FAIL")}");
    }

    /// <summary>For a figure that could not be taken here: it is neither held nor missed.</summary>
    public static void Skip(string figure, string reason) => Console.WriteLine($"  {figure,-36} not taken: {reason}");

    public void PrintTotal() => Console.WriteLine($"{Held} of {Held + Missed} budgets held");
}
