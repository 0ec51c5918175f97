/*
 * Builds the window that introduces a feature, and words the hint for each one. Build stacks the
 * glow, the rays, the sparkles and the preview picture on a masked stage, with the title, the hint
 * and the button below. It hands the dialog the nodes that it later animates. The title and the
 * hint start out empty, and Initialize fills them once the feature is known.
 */
using static CrateMarch.GameFeatureType;

namespace CrateMarch;

public sealed partial class NewFeatureDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    /// <summary>
    /// The last arm serves STONE and also any value without an arm, so a new feature would get the
    /// stone's hint until it has its own. The present box reads its amount from EnemyCubeGift, so
    /// the text follows that value.
    /// </summary>
    private static string HintOf(GameFeatureType feature) => feature switch
    {
        BOOSTER_BOMB => "Destroy it to blow up every enemy around it!",
        BOOSTER_ROCKET => "Destroy it to clear a whole row or column!",
        PRESENT_BOX => $"Open it to add {EnemyCubeGift.Amount} to every merge cube!",
        PLUS_CUBE => "Complete its row to collect the bonus!",
        ARMOR_CUBE => "Break its armor before you can hurt it!",
        MULTIPLIER_SLOT => "Put a cube on it to double its power!",
        GOLDEN_CUBE => "Destroy it to earn extra coins!",
        ENEMY_UNIT_CUBE => "Its imps swallow your units. Take it out first!",
        WOODEN_BOX => "Shoot it open to free its cell!",
        _ => "It never moves, but it helps to fill its row!",
    };

    private static NewFeatureDialog Build(Node root)
    {
        var window = root.Window("New Feature!", 940, 1380, RibbonColor.Gold);
        var body = window.Body;

        // The mask cuts the stage to 802 by 682, which is 830 by 710 less 14 on each side, because
        // the glow and the rays are larger than that.
        var stage = body.Inset("Stage", Spot.Top(0, -365, 830, 710)).Box("Clip", Spot.Fill(14)).Add<Mask>().Node;
        var glow = stage.Picture("Glow", "fx/glow", Spot.Sized(1100)).Tinted(Palette.Sky.Lighter(0.35f));
        // At 1100 square the box reaches at least 550 from its centre at any angle, and the
        // stage's corners lie about 526 away, so turning does not uncover them.
        var turn = stage.Box("RaysTurn", Spot.Sized(1100));
        var rays = turn.Picture("Rays", "fx/rays", Spot.Fill()).Tinted(Palette.Sky.WithAlpha(0.8f));
        rays.Blend = Blend.Additive;
        stage.Sparkles(new Vector2(760, 620));
        var image = stage.Box("Preview", Spot.Sized(700)).Add(new CameraImage(NewFeaturePreviewRender.Picture));

        var title = body.Label("FeatureTitle", "", TextStyles.Title.Sized(100), Spot.Bottom(0, 410, 820, 120))
            .Tinted(Palette.Coin);
        var hint = body.Label("Hint", "", TextStyles.Sentence.Sized(48), Spot.Bottom(0, 275, 700, 140));
        var button = body.Button("ContinueButton", "Continue", ButtonColor.Green, Spot.Bottom(0, 90, 520, 160));
        var dialog = new NewFeatureDialog
        {
            AnimatedElements = [title.Node, hint.Node, button.Node],
            Image = image.Node,
            Glow1 = glow.Node,
            Glow2 = rays.Node,
            Glow2Turn = turn,
            Title = title,
            Hint = hint,
            ContinueButton = button.Node,
        };
        // Attached last, because the handler belongs to the dialog, which itself needs the
        // button's node to be created.
        button.OnClick(dialog.OnContinueClicked);
        return dialog;
    }
}
