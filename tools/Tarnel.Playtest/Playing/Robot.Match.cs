using LevelAndUI.Match;
using Tarnel.Formats.Level;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.Device;

namespace Tarnel.Playtest;

// Plays the match mode.
public sealed partial class Robot
{
    /// <summary>The match level that is open.</summary>
    public MapLevelMatch MatchMap => LevelManager.ActiveMap as MapLevelMatch ?? throw Failure("No match level is open.");

    /// <summary>Plays a map's match level from the home tab to its pass, and returns to the home screen.</summary>
    public void PlayMatchLevel(string mapID)
    {
        OpenMatchLevel(mapID);
        PairUntil(MatchMap.allNeedFindCount);
        CompleteMap();
        WaitForHome();
    }

    /// <summary>Goes from the home tab into a match level, and past its rules.</summary>
    public void OpenMatchLevel(string mapID)
    {
        var knowsRules = GameGlobalData.LocalData.HaveShowMatchDescriptionPageView;
        OpenMap(mapID, GameType.Match);
        if (!knowsRules)
            Tap("MatchTutorialView/btnStart");
    }

    /// <summary>Makes pairs until there are so many. Pop-ups on the way are dealt with, but not what follows the last.</summary>
    public void PairUntil(int pairs)
    {
        while (MatchMap.allPassCount < pairs)
        {
            ClearPopups();
            Find(MatchMap.OneFindItem is var (name, copy, _) ? MatchMap.AllItemTransform[name].OtherThan(copy) : Items[0].Owner);
        }
    }
}
