/*
 * Builds the panel's canvas, window, toggle and log console, and hands them to one DeveloperTools
 * component on the root. The grid starts empty, and Created fills it from the Dev_ methods.
 */
namespace CrateMarch;

public sealed partial class DeveloperTools
{
    /// <summary>Above all of the game, its loading screens included.</summary>
    public const int CanvasOrder = LoadingLook.Order + 5;

    public static DeveloperTools Build(Node root)
    {
        root.Add(new Canvas { SortingOrder = CanvasOrder });
        var wrapper = root.Box("Buttons", Spot.Center(0, -220, 1040, 660));
        var window = wrapper.Window("Developer", 1040, 660, RibbonColor.Purple);
        var toggle = root.Button("DeveloperToggleButton", "DEV", ButtonColor.Purple, Spot.Left(56, 170, 96, 96));
        toggle.Label.Style = TextStyles.Button.Sized(34);

        var tools = root.Add(new DeveloperTools
        {
            buttonsWrapper = wrapper,
            buttonsParent = window.Body.Grid("Grid", Spot.Fill(), perRow: 5, spacing: 8),
            developerButtonTemplate = OstrelDeveloperButton.Template,
            Console = LogConsole.Build(root),
        });
        // The toggle hangs on the root beside the wrapper, so it stays on screen when the wrapper
        // is hidden and can bring it back.
        toggle.OnClick(tools.ToggleButtonsWrapper);
        return tools;
    }
}
