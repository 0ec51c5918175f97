/*
 * Adds the keyboard shortcuts and a bot set up from the game's options; board and menu must be
 * built first, since the bot takes their parts.
 */
namespace CrateMarch;

// The keyboard shortcuts and the balancing bot.
public sealed partial class MainScene
{
    private void BuildDeveloperAids()
    {
        Manager<KeyboardShortcuts>();

        var options = Game.Options;
        var bot = Manager(new Simulation
        {
            EndLevel = options.BotEndLevel,
            FilePath = options.BotFile,
            CubeSpawner = cubeSpawner,
            MenuView = menuView,
            MenuBuyCube = menuScreen.BuyButton,
        });
        // The bot is created in any case, and the option only decides whether its node is active.
        bot.Node.Active = options.Bot;
    }
}
