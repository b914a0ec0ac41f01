/*
 * Reports the steps of the guide and a player's first zoom, drag and level clicks. The guide's
 * steps go straight to LogEvent without parameters, and the rest go through Send with the mode or
 * category and the map. FirstZoom and FirstDrag also clear the flags IS_FIRST_ZOOM and
 * IS_FIRST_DRAG, but do not test them, so a caller must check the flag before calling.
 */
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;

namespace VexoFramework;

// The guide, and what a player does for the first time.
public static partial class Analytics
{
    public static void FirstZoom(GameType gameType, string? mapID, float seconds)
    {
        // Leaves before the flag is cleared, so a zoom in a challenge does not use up the first
        // zoom of the other modes.
        if (gameType == GameType.Challenge)
            return;

        IS_FIRST_ZOOM = false;
        Send("first_zoom", Mode(gameType), ItemId(mapID), Milliseconds(seconds));
    }

    public static void FirstDrag(GameType gameType, string? mapID, float seconds)
    {
        if (gameType == GameType.Challenge)
            return;

        // Cleared only once the mode is accepted, as in FirstZoom; moving this above the test
        // would let a challenge's drag count as the first.
        IS_FIRST_DRAG = false;
        Send("first_drag", Mode(gameType), ItemId(mapID), Milliseconds(seconds));
    }

    public static void NoviceGuidance_tutorial_begin() => LogEvent(EventTutorialBegin);

    public static void NoviceGuidance_tutorial_1_next_clk() => LogEvent("tutorial_1_next_clk");

    public static void NoviceGuidance_tutorial_2_imp() => LogEvent("tutorial_2_imp");

    public static void NoviceGuidance_tutorial_2_next_clk() => LogEvent("tutorial_2_next_clk");

    public static void NoviceGuidance_tutorial_3_imp() => LogEvent("tutorial_3_imp");

    public static void NoviceGuidance_tutorial_3_next_clk() => LogEvent("tutorial_3_next_clk");

    public static void NoviceGuidance_tutorial_complete() => LogEvent(EventTutorialComplete);

    public static void ChallengeTutorialClk(ChallengeType kind, string? levelID) =>
        Send("challenges_tutorial_clk", Challenge(kind), ItemId(levelID));

    public static void FirstLevel_1st_Clk(EAnalyticsLevelType levelType, string? mapID) =>
        Send("firstlevel_1st_clk", Category(levelType), ItemId(mapID));

    public static void FirstLevel_2nd_Clk(EAnalyticsLevelType levelType, string? mapID) =>
        Send("firstlevel_2nd_clk", Category(levelType), ItemId(mapID));

    public static void FirstLevel_3rd_Clk(EAnalyticsLevelType levelType, string? mapID) =>
        Send("firstlevel_3rd_clk", Category(levelType), ItemId(mapID));
}
