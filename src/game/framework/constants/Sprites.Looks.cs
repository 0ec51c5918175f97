using CrateMarch;

namespace Ostrel.Constants.Generated;

// The pictures that differ between the standard look and the face-lift, where cubes are cannons.
public sealed partial class Sprites
{
    /// <summary>By <see cref="RewardType"/>.</summary>
    public IReadOnlyList<Sprite> openChestRewardSprites =>
        GMgr.FaceLiftABTest ? faceLiftOpenChestRewardSprites : originalOpenChestRewardSprites;

    /// <summary>The cube kinds in the order in which they unlock, and last the lock.</summary>
    public IReadOnlyList<Sprite> myCubesDialogSprites =>
        GMgr.FaceLiftABTest ? faceLiftMyCubesDialogSprites : originalMyCubesDialogSprites;

    /// <summary>A picture that the face-lift draws anew, from the file of the same name with "-facelift" at its end.</summary>
    public Sprite Dressed(string picture) => Sprite.Load(GMgr.FaceLiftABTest ? $"{picture}-facelift" : picture);

    /// <summary>The player's own cube, or cannon, where a player is shown without a flag.</summary>
    public Sprite playerAvatar => GetCubeSpriteByMenuCubeType(MenuCubeType.Normal);

    public IReadOnlyList<Sprite> originalOpenChestRewardSprites => field ??= Rewards(Cubes);
    public IReadOnlyList<Sprite> faceLiftOpenChestRewardSprites => field ??= Rewards(Cannons);
    public IReadOnlyList<Sprite> originalMyCubesDialogSprites => field ??= [.. Cubes, Sprite.Load("icons/lock")];
    public IReadOnlyList<Sprite> faceLiftMyCubesDialogSprites => field ??= [.. Cannons, Sprite.Load("icons/lock")];

    private Sprite[] Cubes => [cubeNormal, cubeFire, cubeElectric, cubeInstakill, cubeDrill, cubeLaser];

    private Sprite[] Cannons => [.. Cubes.Select(cube => Sprite.Load(cube.Name.Replace("cubes/", "cubes/cannon-")))];

    /// <summary>Ice and rocket cubes are no rewards, and show as normal ones.</summary>
    public Sprite GetCubeSpriteByMenuCubeType(MenuCubeType type) =>
        openChestRewardSprites[type is > MenuCubeType.Normal and <= MenuCubeType.LaserHorizontal ? (int)type : 0];

    public Sprite GetSpinWheelRewardSprite(RewardType type)
    {
        Log.Info(type.ToString());
        return type is > RewardType.CUBE_NORMAL and <= RewardType.EPIC_CUBE ? openChestRewardSprites[(int)type] : coinSprite;
    }

    private Sprite[] Rewards(Sprite[] cubes) =>
    [
        .. Enum.GetValues<RewardType>().Select(type => type switch
        {
            RewardType.COINS => coinSprite,
            RewardType.GEMS => gemSprite,
            RewardType.NORMAL_CHEST => normalChest,
            RewardType.NORMAL_CHEST_X2 => normalChestX2,
            RewardType.EPIC_CHEST => epicChest,
            RewardType.EPIC_CUBE => epicCube,
            _ => cubes[(int)type],
        }),
    ];
}
