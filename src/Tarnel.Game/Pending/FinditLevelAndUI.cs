/*
 * Makes a find-it level that keeps nothing of the map files it is given; opening it does not
 * invoke the callback.
 */
namespace LevelAndUI.Findit;

public sealed class FinditLevelAndUI
{
    public static FinditLevelAndUI For(MapAsset files) => new();

    public void OpenLevel(Action? onOpenComplete) { }
}
