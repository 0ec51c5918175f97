namespace CrateMarch;

public sealed partial class LeagueDialog
{
    /// <summary>One bot of a league table, as it is stored. The names and the order of the fields are the file format.</summary>
    public sealed record LeaguePlayerFileEntry
    {
        public string nickname = "";
        public int trophies;
        public int flagIndex;

        /// <summary>The trophies won in the last ranking update.</summary>
        public int trophiesIncrease;
    }
}
