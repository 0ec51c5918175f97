/*
 * Picks damaged numbers by text but keeps each one's index in the full list, so a filter never
 * renumbers a game.
 */
namespace CrateMarch.Workbench;

internal sealed partial record Series
{
    public static Series OfDamagedNumbers(string text) => new(
        DamagedNumbers.All.Index().Where(damage => $"{damage.Item}".Contains(text)).Select(damage => damage.Index),
        number => $"number {number} ({DamagedNumbers.All[number]})",
        (number, trace) => DamagedNumbers.Play(DamagedNumbers.All[number], trace));
}
