namespace CrateMarch;

// Which piece comes next. The draws grow kinder to a player who keeps losing.
public sealed partial class CubeSpawner
{
    /// <summary>The large pieces join the pool once more for each of these numbers of free cells.</summary>
    private static readonly int[] RoomThresholds = [15, 20, 25, 30];

    private int lastCubeIndex = -1;

    public IReadOnlyList<Piece> SmallCubesTemplates { get; init; } = Pieces.Small;
    public List<Piece> LargeCubeTemplates { get; } = [.. Pieces.Large];
    public IReadOnlyList<Piece> LowChanceCubeTemplates { get; init; } = Pieces.Rare;
    public IReadOnlyList<Piece> AlternativeCubes { get; init; } = Pieces.Alternative;

    /// <summary>The pool of the last ordinary draw. The first-battle tutorial puts its scripted piece here.</summary>
    public List<Piece> AvailableCubes { get; } = [];

    /// <summary>Makes every ordinary draw give the single cube.</summary>
    public bool DebugForceBadCubes { get; set; }

    private static int Losses => GMgr.IsAfterMeta() ? Storage.ConsecutiveLoses.Value : 0;
    private static bool IsBoardNarrow => LevelLoader.CurrentLevel.Width <= 4;

    public bool IsPlaceAvailable(Piece cube) => SlotMgr.Instance.Slots.Any(cube.CanPlaceCube);

    public bool IsPlaceAvailable(CubeWrapper cube) => SlotMgr.Instance.Slots.Any(cube.CanPlaceCube);

    public Piece GetRandomCube()
    {
        var pool = AvailableCubes;
        if (Storage.TutorialEnabled.Value && pool.Count > 0) return pool[Random.Range(0, pool.Count)];

        int room = SlotMgr.Instance.GetAvailablePlaceCount();
        pool.Clear();
        pool.AddRange(SmallCubesTemplates);
        if (!IsBoardNarrow) pool.AddRange(RoomThresholds.Where(least => room >= least).SelectMany(_ => LargeCubeTemplates));

        // The more room there is, the rarer the single cube.
        int index = DrawAnother(pool);
        if (index == 0 && room > 10) index = Random.Range(room >= 16 ? 1 : 0, pool.Count);

        index = FirstThatFits(pool, index, redraws: 2 + 2 * Losses);
        lastCubeIndex = DebugForceBadCubes ? 0 : index;
        return pool[lastCubeIndex];
    }

    public Piece GetAlternativeRandomCube()
    {
        lastCubeIndex = FirstThatFits(AlternativeCubes, DrawAnother(AlternativeCubes), redraws: 3);
        return AlternativeCubes[lastCubeIndex];
    }

    public Piece? GetRandomLowChanceCube()
    {
        if (IsBoardNarrow || Random.Range(0, 100) > 2 * Losses) return null;
        var piece = LowChanceCubeTemplates[Random.Range(0, LowChanceCubeTemplates.Count)];
        return IsPlaceAvailable(piece) ? piece : null;
    }

    private static int DrawValue() => (Random.Range(1, 5), Losses) switch
    {
        (1, 1) => Random.Range(1, 3),
        ( <= 2, >= 2) => Random.Range(2, 5),
        var (value, _) => value,
    };

    private Piece DrawPiece() =>
        (Storage.TutorialEnabled.Value ? null : GetRandomLowChanceCube())
        ?? (GMgr.GameMode == GameMode.AlternativePlayerCubes ? GetAlternativeRandomCube() : GetRandomCube());

    /// <summary>A repeat of the last piece is drawn again, once.</summary>
    private int DrawAnother(IReadOnlyList<Piece> pool)
    {
        int index = Random.Range(0, pool.Count);
        return index == lastCubeIndex ? Random.Range(0, pool.Count) : index;
    }

    /// <summary>
    /// Falls back on the pool's first piece. When no piece of the pool fits, no redraw could find one: the fallback comes at
    /// once, so that a draw on a full board costs the same however many redraws the losses allow.
    /// </summary>
    private int FirstThatFits(IReadOnlyList<Piece> pool, int index, int redraws)
    {
        if (IsPlaceAvailable(pool[index])) return index;
        if (!pool.Any(IsPlaceAvailable)) return 0;
        while (redraws-- > 0)
        {
            index = Random.Range(0, pool.Count);
            if (IsPlaceAvailable(pool[index])) return index;
        }
        return 0;
    }
}
