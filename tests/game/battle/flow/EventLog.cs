/*
 * Finds the signals among the public static properties of GMgr by reflection and listens to each,
 * so a new one is logged without a change here. Tests then ask for names, counts and intervals.
 */
using System.Reflection;

namespace CrateMarch.Tests;

/// <summary>Notes when each event of the battle flow is raised, from its making on.</summary>
internal sealed class EventLog
{
    private readonly List<(string Name, float Time)> entries = [];

    public EventLog()
    {
        foreach (var property in typeof(GMgr).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            // Signals with Earned in their name are left out, as are properties of another type.
            if (property.PropertyType != typeof(Signal) || property.Name.Contains("Earned", StringComparison.Ordinal)) continue;
            ((Signal)property.GetValue(null)!).Listen(() => entries.Add((property.Name, Clock.Time)));
        }
    }

    public IEnumerable<string> Names => entries.Select(entry => entry.Name);

    public int Count(string name) => Names.Count(other => other == name);

    public float Between(string first, string second) => TimeOf(second) - TimeOf(first);

    /// <summary>
    /// Single throws unless the event was raised exactly once, so an interval is never taken from a
    /// missing or repeated event.
    /// </summary>
    private float TimeOf(string name) => entries.Single(entry => entry.Name == name).Time;
}
