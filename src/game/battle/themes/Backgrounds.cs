namespace CrateMarch;

/// <summary>The background templates: a place, with the board standing in it in both dresses.</summary>
public static class Backgrounds
{
    /// <summary>In the order of their music.</summary>
    public static readonly Template<ResizableBG>[] Themes =
        [Of(new Meadow()), Of(new Desert()), Of(new Beach()), Of(new Harbour())];
    public static readonly Template<ResizableBG> Bonus = Of(new BonusStage());

    private static Template<ResizableBG> Of(Place place) => new(place.Name, root => new BackgroundBuilder(root, place).Build());
}
