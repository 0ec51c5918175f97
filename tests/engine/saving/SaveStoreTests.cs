/*
 * Checks what a SaveStore keeps and what it refuses, and when it writes. Most tests fill one
 * store, let Dispose commit it, and read with a second store on the same folder, so that values
 * pass through the file. Others write the JSON by hand to control its exact form. The last tests
 * look at commits: an idle one must cost nothing, and Committing handlers may still add values.
 */
using System.Globalization;
using CsCheck;

namespace CrateMarch.Engine.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string SavePath => folder.PathOf(SaveStore.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesComeBackExactlyWhateverTheCulture()
    {
        // Lone surrogates are left out because they do not come back unchanged, as a test below
        // shows. The suffix adds characters that JSON must escape and a valid surrogate pair.
        var texts = Gen.String[Gen.Char.Where(letter => !char.IsSurrogate(letter)), 0, 20].Select(text => text + "\"\\\n🎲");
        Gen.Select(Gen.Int, Gen.Float.Where(float.IsFinite), texts).Array[100].Sample(rows =>
        {
            var culture = CultureInfo.CurrentCulture;
            // Under this culture -1.5 is formatted as −1,5, which is not a JSON number, so any
            // culture-dependent formatting would spoil the file.
            CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
            using (var store = new SaveStore(folder.Path))
            {
                foreach (var (index, (whole, fraction, text)) in rows.Index())
                {
                    store.SetInt($"int {index}", whole);
                    store.SetFloat($"float {index}", fraction);
                    store.SetString($"text {index}", text);
                }
            }

            CultureInfo.CurrentCulture = culture;
            using var saved = new SaveStore(folder.Path);
            // The samples share one folder and overwrite the same keys, hence the single thread
            // above.
            Assert.Equal(rows, rows.Select((_, index) =>
                (saved.GetInt($"int {index}"), saved.GetFloat($"float {index}"), saved.GetString($"text {index}"))));
        }, iter: 10, threads: 1);
    }

    /// <summary>
    /// A number reads as an int only if it is whole and in range: 7.0 does, 7.5 does not, and
    /// 2147483648 is one above the greatest int yet still a float. Text is not converted to a
    /// number, nor a number to text.
    /// </summary>
    [Theory]
    [InlineData("7", 7, 7f, "none")]
    [InlineData("7.0", 7, 7f, "none")]
    [InlineData("7.5", -1, 7.5f, "none")]
    [InlineData("2147483648", -1, 2147483648f, "none")]
    [InlineData("1e300", -1, -1f, "none")]
    [InlineData("1e999", -1, -1f, "none")]
    [InlineData("\"7\"", -1, -1f, "7")]
    [InlineData("true", -1, -1f, "none")]
    [InlineData("null", -1, -1f, "none")]
    public void AValueOfTheWrongKindReadsAsTheFallback(string json, int asInt, float asFloat, string asString)
    {
        File.WriteAllText(SavePath, $$"""{ "odd": {{json}}, "runs": 0 }""");
        // The changed run count makes the first store rewrite the file, so the second round checks
        // that the odd value outlives a rewrite.
        for (var run = 0; run < 2; run++)
        {
            using var store = new SaveStore(folder.Path);
            Assert.Equal(run, store.GetInt("runs", -1));
            Assert.Equal(asInt, store.GetInt("odd", -1));
            Assert.Equal(asFloat, store.GetFloat("odd", -1));
            Assert.Equal(asString, store.GetString("odd", "none"));
            var kinds = (store.TryGetInt("odd", out _), store.TryGetFloat("odd", out _), store.TryGetString("odd", out _));
            // The fallbacks -1 and "none" are not among the real values, so getting one back means
            // that the matching TryGet must return false.
            Assert.Equal((asInt != -1, asFloat != -1, asString != "none"), kinds);
            store.SetInt("runs", run + 1);
        }
    }

    [Fact]
    public void ValuesThatJsonCannotHoldDoNotSpoilTheFile()
    {
        using (var store = new SaveStore(folder.Path))
        {
            store.SetFloat("speed", 0.1f);
            // The refused value leaves the earlier 0.1 in place, whereas the infinity below has no
            // earlier value and so leaves no key.
            store.SetFloat("speed", float.NaN);
            store.SetFloat("far", float.PositiveInfinity);
            store.SetString("name", "Ann\ud83c");
            // A key with a lone surrogate is only required not to stop the other values from
            // loading.
            store.SetInt("\udfb2 key", 1);
        }

        using var saved = new SaveStore(folder.Path);
        Assert.Equal(0.1f, saved.GetFloat("speed"));
        Assert.False(saved.HasKey("far"));
        Assert.Equal("Ann\ufffd", saved.GetString("name"));
    }

    [Fact]
    public void DeletionsAreSaved()
    {
        File.WriteAllText(SavePath, """{ "coins": 5, "gems": 6 }""");
        using (var store = new SaveStore(folder.Path)) store.DeleteKey("coins");
        using (var store = new SaveStore(folder.Path))
        {
            Assert.Equal((false, true), (store.HasKey("coins"), store.HasKey("gems")));
            store.DeleteAll();
        }

        using var saved = new SaveStore(folder.Path);
        Assert.False(saved.HasKey("gems"));
    }

    [Fact]
    public void AStepThatChangesNothingNeitherAllocatesNorWrites()
    {
        File.WriteAllText(SavePath, """{ "coins": 5, "speed": 0.1, "name": "Ann" }""");
        using (var store = new SaveStore(folder.Path))
        {
            // A first pass takes the one-time costs, such as compiling the methods, so that the
            // second measures only the step itself.
            AllocatedByIdleStep(store);
            Assert.Equal(0, AllocatedByIdleStep(store));
        }

        // A backup or temporary file here would betray a write by Commit or Dispose.
        Assert.Equal([SavePath], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void ACommitWithChangesLetsAPassingValueJoinThemAndOneWithoutChangesRaisesNothing()
    {
        int raised = 0;
        using (var store = new SaveStore(folder.Path))
        {
            // The handler changes the store while it commits. Its value must join the same write
            // and must not raise the event again.
            store.Committing += () => store.SetString("seen", $"{++raised}");
            store.Commit();
            Assert.False(File.Exists(SavePath));
            // Only now is there a change, so Dispose commits and raises the event once, with "1"
            // as the value seen.
            store.SetInt("coins", 5);
        }

        Assert.Equal(1, raised);
        using var saved = new SaveStore(folder.Path);
        Assert.Equal(("1", 5), (saved.GetString("seen"), saved.GetInt("coins")));
    }

    private static long AllocatedByIdleStep(SaveStore store)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Writing back the value just read must not count as a change.
        store.SetInt("coins", store.GetInt("coins"));
        store.SetFloat("speed", store.GetFloat("speed"));
        store.SetString("name", store.GetString("name"));
        store.DeleteKey("absent");
        store.Commit();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
