/*
 * Reports gained props to analytics, with ReportInLevel filling in the current level's category
 * and ID before it calls Report.
 */
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Shop;

/// <summary>Tells analytics where the player got props. Hints and hourglasses have sources of the same names.</summary>
internal static class PropGains
{
    public static void ReportInLevel(BonusItem gain, HintGetType source, string productID = "")
    {
        var place = LevelPlace.Current;
        Report(gain, source, productID, place.Category, place.LevelID);
    }

    public static void Report(BonusItem gain, HintGetType source, string productID = "", string category = "", string levelID = "")
    {
        // Other props are not reported. For hourglasses the source is parsed by name, so a source
        // missing from HourglassesGetType would throw.
        if (gain.id == PropsType.Magnifier)
            Analytics.HintGet(source, gain.num, category, levelID, productID);
        else if (gain.id == PropsType.Hourglasses)
            Analytics.HourglassesGet(Enum.Parse<HourglassesGetType>(source.ToString()), gain.num, category, levelID, productID);
    }
}
