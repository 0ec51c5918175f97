/*
 * Checks the tables behind Const: that the sprite lookups agree on the picture of each cube kind,
 * with the facelift on and off, and that no entry is null. Pictures are compared by sprite name
 * and in enum order.
 */
using Ostrel.Constants;

namespace CrateMarch.Tests;

public sealed class ConstTests
{
    [Theory]
    [InlineData(false, "cubes/")]
    [InlineData(true, "cubes/cannon-")]
    public void Every_lookup_gives_a_cube_kind_its_own_picture(bool faceLift, string family)
    {
        using var game = TestGame.Start(save => save.WithSwitch("FaceliftConfig", faceLift));
        var sprites = Const.Sprites;
        string[] kinds = ["normal", "fire", "electric", "instakill", "drill", "laser"];
        string[] pictures = [.. kinds.Select(kind => family + kind)];
        string[] prizes = ["icons/coin", "icons/gem", "chests/normal", "chests/normal-x2", "chests/epic", "cubes/epic"];
        static string[] Names(IEnumerable<Sprite> list) => [.. list.Select(sprite => sprite.Name)];

        Assert.Equal(
            [.. pictures, pictures[0], pictures[0]],
            Names(Enum.GetValues<MenuCubeType>().Select(sprites.GetCubeSpriteByMenuCubeType)));
        Assert.Equal(
            ["icons/coin", .. pictures[1..], .. prizes],
            Names(Enum.GetValues<RewardType>().Select(sprites.GetSpinWheelRewardSprite)));
        Assert.Equal([.. pictures, .. prizes], Names(sprites.openChestRewardSprites));
        Assert.Equal([.. pictures, "icons/lock"], Names(sprites.myCubesDialogSprites));
    }

    [Fact]
    public void Every_entry_of_every_table_can_be_read()
    {
        using var game = TestGame.Start();
        var tables = typeof(Const).GetProperties().Select(table => table.GetValue(null)!);

        // Reflection reads the properties of every table, so a newly added entry is covered
        // without a change here.
        Assert.All(tables, table => Assert.All(table.GetType().GetProperties(), entry => Assert.NotNull(entry.GetValue(table))));
    }
}
