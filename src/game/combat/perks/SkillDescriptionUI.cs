/*
 * Holds the widgets of one perk's card and fills them together in Initialize, with the level
 * behind the title: "Fire (Lv. 2)".
 */
namespace CrateMarch;

/// <summary>A perk's card.</summary>
public sealed class SkillDescriptionUI : Component
{
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Image Icon { get; init; }

    public void Initialize(string title, string description, Sprite icon, int level) =>
        (TitleText.Text, DescriptionText.Text, Icon.Sprite) = ($"{title} (Lv. {level})", description, icon);
}
