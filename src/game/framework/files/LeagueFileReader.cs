using System.Formats.Nrbf;
using Row = CrateMarch.LeagueDialog.LeaguePlayerFileEntry;

namespace CrateMarch;

/// <summary>Takes a list of league rows out of an MS-NRBF stream by its shape alone.</summary>
internal static class LeagueFileReader
{
    /// <summary>A few bytes can claim an array of billions, so its length is checked before it is unpacked.</summary>
    private const int MaxRows = 4096;

    public static List<Row>? Read(Stream stream)
    {
        if (NrbfDecoder.Decode(stream) is not ClassRecord list
            || !list.TypeName.FullName.StartsWith(LeagueFileWriter.ListType, StringComparison.Ordinal)
            || !list.HasMember("_items") || !list.HasMember("_size")
            || list.GetRawValue("_size") is not int size
            || list.GetRawValue("_items") is not SZArrayRecord<SerializationRecord> { Length: <= MaxRows } items
            || size < 0 || size > items.Length)
        {
            return null;
        }

        var rows = items.GetArray().Take(size).Select(ReadRow).OfType<Row>().ToList();
        return rows.Count == size ? rows : null;
    }

    private static Row? ReadRow(SerializationRecord? record) =>
        record is ClassRecord row && row.MemberNames.SequenceEqual(LeagueFileWriter.RowMembers)
        && row.MemberNames.Select(row.GetRawValue).ToArray() is [string nickname, int trophies, int flagIndex, int increase]
            ? new Row { nickname = nickname, trophies = trophies, flagIndex = flagIndex, trophiesIncrease = increase }
            : null;
}
