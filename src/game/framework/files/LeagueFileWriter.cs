/*
 * Serialises league rows into a byte array that LeagueFileReader can decode. Write emits the list,
 * its array of references and then the rows, all tied together by object ids. Each record goes
 * through Record and Fields, where the order and the static type of the values decide the bytes.
 */
using System.Formats.Nrbf;
using System.Text;
using Row = CrateMarch.LeagueDialog.LeaguePlayerFileEntry;

namespace CrateMarch;

/// <summary>Writes a list of league rows as an MS-NRBF object graph: the list, its array, then the rows.</summary>
internal sealed class LeagueFileWriter(Stream stream) : BinaryWriter(stream, Encoding.UTF8)
{
    public const string ListType = "System.Collections.Generic.List`1";

    /// <summary>
    /// The reader compares these names in order, and WriteRow writes the values in the same order,
    /// so the three must change together.
    /// </summary>
    public static readonly string[] RowMembers = ["nickname", "trophies", "flagIndex", "trophiesIncrease"];

    private const string Library = "CrateMarch.Game";
    private const string RowType = "CrateMarch.LeagueDialog+LeaguePlayerFileEntry";
    private const int ListId = 1, LibraryId = 2, ArrayId = 3, FirstRowId = 4;

    // The format's codes for the kind of a member, and for a 32-bit integer.
    private const byte Primitive = 0, Text = 1, Class = 4, Int32 = 8;

    public static byte[] Write(IReadOnlyList<Row> rows)
    {
        var bytes = new MemoryStream();
        using var writer = new LeagueFileWriter(bytes);
        writer.WriteList(rows.Count);
        writer.WriteArray(rows.Count);
        // Row ids come first and nickname ids follow, so none collide: three rows take 4 to 6 and
        // their nicknames 7 to 9.
        for (int i = 0; i < rows.Count; i++) writer.WriteRow(rows[i], FirstRowId + i, nicknameId: FirstRowId + rows.Count + i);
        writer.Record(SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    private void WriteList(int count)
    {
        // The header names the list as the root object, which is what the decoder hands back to
        // the reader.
        Record(SerializationRecordType.SerializedStreamHeader, ListId, -1, 1, 0);
        Record(SerializationRecordType.BinaryLibrary, LibraryId, Library);
        Record(SerializationRecordType.SystemClassWithMembersAndTypes, ListId, $"{ListType}[[{RowType}, {Library}]]");
        // Member names, then their kinds, then details for each kind: the array's type and library
        // for _items, and the integer code for the other two.
        Fields(3, "_items", "_size", "_version", Class, Primitive, Primitive, RowType + "[]", LibraryId, Int32, Int32);
        Record(SerializationRecordType.MemberReference, ArrayId);
        // The values of _size and _version; _items was given just before, as a reference to the
        // array.
        Fields(count, 0);
    }

    private void WriteArray(int count)
    {
        const byte SingleDimensional = 0;
        Record(SerializationRecordType.BinaryArray, ArrayId, SingleDimensional, 1, count, Class, RowType, LibraryId);
        // These point forward to rows not yet written, so WriteRow must use the same ids.
        for (int i = 0; i < count; i++) Record(SerializationRecordType.MemberReference, FirstRowId + i);
    }

    private void WriteRow(Row row, int id, int nicknameId)
    {
        // The first row carries the class layout, and later rows only point back to it by its id,
        // so it has to be written first.
        if (id == FirstRowId)
        {
            Record(SerializationRecordType.ClassWithMembersAndTypes, [id, RowType, RowMembers.Length, .. RowMembers]);
            Fields(Text, Primitive, Primitive, Primitive, Int32, Int32, Int32, LibraryId);
        }
        else
        {
            Record(SerializationRecordType.ClassWithId, id, FirstRowId);
        }
        Record(SerializationRecordType.BinaryObjectString, nicknameId, row.nickname);
        Fields(row.trophies, row.flagIndex, row.trophiesIncrease);
    }

    private void Record(SerializationRecordType type, params ReadOnlySpan<object> fields) => Fields([(byte)type, .. fields]);

    private void Fields(params ReadOnlySpan<object> fields)
    {
        foreach (object field in fields)
        {
            // Constants typed as byte take one byte and integers take four, so changing a
            // constant's type would shift everything after it.
            if (field is byte code) Write(code);
            else if (field is int number) Write(number);
            else Write((string)field);
        }
    }
}
