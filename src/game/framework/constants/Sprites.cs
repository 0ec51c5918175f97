/*
 * Maps names used in code to picture paths, so that a path is written here and not at each use.
 * The other part of the class builds on these entries: it lines them up by reward or cube type and
 * chooses between the standard look and the face-lift. Every property asks Sprite.Load again when
 * it is read, and this part keeps no sprite itself.
 */
namespace Ostrel.Constants.Generated;

/// <summary>Shared pictures. Each is read from its file when it is first asked for.</summary>
public sealed partial class Sprites
{
    public Sprite buttonGreen => Sprite.Load("kit/button-green");
    public Sprite buttonBlueSky => Sprite.Load("kit/button-sky");
    public Sprite buttonGrey => Sprite.Load("kit/button-grey");
    public Sprite buttonAd => Sprite.Load("kit/button-orange");

    /// <summary>
    /// Also stands in on the spin wheel for reward types outside the range that has pictures of its
    /// own.
    /// </summary>
    public Sprite coinSprite => Sprite.Load("icons/coin");
    public Sprite gemSprite => Sprite.Load("icons/gem");
    public Sprite experienceSprite => Sprite.Load("icons/experience");
    public Sprite normalKeySprite => Sprite.Load("icons/key-normal");
    public Sprite epicKeySprite => Sprite.Load("icons/key-epic");
    public Sprite trophySprite => Sprite.Load("icons/trophy");
    public Sprite multipleCoinSprite => Sprite.Load("icons/coins");
    public Sprite multipleGemSprite => Sprite.Load("icons/gems");

    /// <summary>
    /// The three panels reuse button pictures, so redrawing one of those files changes both.
    /// </summary>
    public Sprite progressionPanelActive => Sprite.Load("kit/button-green");
    public Sprite progressionPanelInactive => Sprite.Load("kit/button-grey");
    public Sprite progressionPanelCurrent => Sprite.Load("kit/button-orange");

    public Sprite expRewardBgInactive => Sprite.Load("kit/card-blue");
    public Sprite expRewardBgActive => Sprite.Load("kit/card-gold");
    /// <summary>
    /// These four point to other entries, and follow when those get a new path.
    /// </summary>
    public Sprite expRewardCoinIcon => multipleCoinSprite;
    public Sprite expRewardGemIcon => multipleGemSprite;
    public Sprite expRewardNormalChestIcon => normalChest;
    public Sprite expRewardEpicChestIcon => epicChest;

    /// <summary>
    /// The face-lift derives its paths from the names of these six: "cubes/fire" becomes
    /// "cubes/cannon-fire". A renamed cube needs a cannon picture renamed to match.
    /// </summary>
    public Sprite cubeNormal => Sprite.Load("cubes/normal");
    public Sprite cubeFire => Sprite.Load("cubes/fire");
    public Sprite cubeElectric => Sprite.Load("cubes/electric");
    public Sprite cubeDrill => Sprite.Load("cubes/drill");
    public Sprite cubeInstakill => Sprite.Load("cubes/instakill");
    public Sprite cubeLaser => Sprite.Load("cubes/laser");

    public Sprite normalChest => Sprite.Load("chests/normal");
    public Sprite normalChestX2 => Sprite.Load("chests/normal-x2");
    public Sprite epicChest => Sprite.Load("chests/epic");
    public Sprite epicCube => Sprite.Load("cubes/epic");
}
