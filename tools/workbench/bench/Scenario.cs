namespace CrateMarch.Workbench;

/// <summary>Something to measure, in rounds that are all alike. The bench finds every subclass by itself.</summary>
public abstract class Scenario
{
    /// <summary>What never has a window is only stepped, and its speed is told in place of its frames.</summary>
    public virtual bool IsDrawn => true;

    /// <summary>The most that a step may allocate on average, for those held to it.</summary>
    public virtual double? BytesPerStepBudget => null;

    /// <summary>Starts the game and brings it to where the rounds are played.</summary>
    public abstract TestGame Start();

    /// <summary>Not measured.</summary>
    public virtual void BeginRound(TestGame game) { }

    public abstract bool IsRoundOver(int stepsTaken);
}
