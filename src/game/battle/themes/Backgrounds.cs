namespace CrateMarch;

/// <summary>The background templates: a place, with the board standing in it in both dresses.</summary>
public static class Backgrounds
{
    /// <summary>In the order of their music.</summary>
    private static readonly Place[] Places = [new Meadow(), new Desert(), new Beach(), new Harbour()];
    private static readonly Place BonusPlace = new BonusStage();

    public static readonly Template<ResizableBG>[] Themes = [.. Places.Select(Of)];
    public static readonly Template<ResizableBG> Bonus = Of(BonusPlace);

    /// <summary>Lays out every place, one part for each item. See <see cref="Place.LayOut"/>.</summary>
    internal static IEnumerable<object> LayOut() => Places.Append(BonusPlace).SelectMany(place => place.LayOut());

    private static Template<ResizableBG> Of(Place place) => new(place.Name, root => new BackgroundBuilder(root, place).Build());
}
