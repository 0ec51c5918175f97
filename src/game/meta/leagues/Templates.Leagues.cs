/*
 * Reads the league classes from their file on first use, checks that their ranges join up, and
 * keeps the list for later calls.
 */
using static CrateMarch.LeagueDialog;

namespace Ostrel.Constants.Generated;

public sealed partial class Templates
{
    private const string LeaguesFile = "balance/leagues.json";

    /// <summary>From the lowest class to the highest.</summary>
    public IReadOnlyList<LeagueClass> LeagueClasses => field ??= ReadLeagueClasses();

    private static LeagueClass[] ReadLeagueClasses()
    {
        var lines = Content.Read<LeagueLine[]>(LeaguesFile);
        Content.Require(lines.Length > 0, LeaguesFile, "$", "there must be a class");
        return [.. lines.Select(ToClass)];

        LeagueClass ToClass(LeagueLine line, int i)
        {
            // Ranges may neither overlap nor leave a gap: after a maximum of 999 the next minimum
            // has to be 1000. The first class has nothing before it and may start anywhere.
            bool continues = i == 0 || line.MinPoints == lines[i - 1].MaxPoints + 1;
            Content.Require(continues, LeaguesFile, $"[{i}].minPoints", "it must follow the maximum of the class before");
            Content.Require(line.MaxPoints > line.MinPoints, LeaguesFile, $"[{i}].maxPoints", "it must lie above the minimum");
            // Only the last class may come without chests, since no promotion leads out of it.
            Content.Require(line.Chests > 0 || i == lines.Length - 1, LeaguesFile, $"[{i}].chests", "a promotion pays a chest");
            return new(i + 1, Sprite.Load(line.Icon), line.MinPoints, line.MaxPoints, line.Chests, line.Gems, line.Coins);
        }
    }

    private sealed record LeagueLine(string Icon, int MinPoints, int MaxPoints, int Chests, int Gems, int Coins);
}
