/*
 * Keeps the cycle of event themes in one record that is mirrored to a local JSON file.
 * RefreshCurDayType draws from the themes that are not yet in usedType, Use records the choice,
 * and SaveFile writes the record out. When the last theme has been used, the list is emptied and
 * that theme is remembered in lastDayType, so that it does not also open the next cycle.
 */
using Tarnel.Engine.Run;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Game.Foundation.Files;

namespace Tarnel.Game.Modes.MatchEvents.Events.Schedule;

/// <summary>Where the cycle of event themes stands.</summary>
public sealed class ThemeType
{
    public EThemeType curDayType;

    /// <summary>The theme that closed the last cycle, until the next cycle has passed it over once.</summary>
    public EThemeType lastDayType;

    public List<EThemeType> usedType = [];
}

/// <summary>Draws the theme of the day so that none repeats until all have had their day.</summary>
public sealed class ThemeTypeMgr : Singleton<ThemeTypeMgr>
{
    private static readonly EThemeType[] AllThemeType = [.. Enum.GetValues<EThemeType>().Where(theme => theme != EThemeType.none)];

    private ThemeType? themeType;

    /// <summary>
    /// Loads the record on first use; later calls share the same instance, which the methods below
    /// change in place.
    /// </summary>
    public ThemeType ThemeType => themeType ?? ReadFile();

    private static string localPath => GameDataPaths.Current.ThemeType;

    public void RefreshCurDayType()
    {
        var allThemeType = AllThemeType.Except(ThemeType.usedType).ToArray();
        RandomGetTheme(allThemeType.Length > 0 ? allThemeType : AllThemeType);
        SaveFile();
    }

    /// <summary>Makes a theme today's, for testers.</summary>
    public void RefreshGivenType(EThemeType givenType)
    {
        EventsLevelsDataMgr.Instance.ResetEventsTodayLevelsData();
        Use(givenType);
        SaveFile();
    }

    public ThemeType ReadFile()
    {
        themeType = EventFiles.Read<ThemeType>(localPath);
        if (themeType?.usedType is null || !Enum.IsDefined(themeType.curDayType))
        {
            // The field must be set before SaveFile, which goes through the ThemeType property:
            // while the field is null, that property calls ReadFile again, without end.
            themeType = new ThemeType();
            SaveFile();
        }

        return themeType;
    }

    public void SaveFile() => FileTools.WriteTextFile(localPath, SerializeTools.JsonConvertObjToString(ThemeType));

    private void RandomGetTheme(EThemeType[] candidates)
    {
        var index = Dice.Between(0, candidates.Length);
        if (candidates[index] == ThemeType.lastDayType)
        {
            GameLog.Log("进入");
            ThemeType.lastDayType = EThemeType.none;
            // Steps to a neighbour: index 0 becomes 1, index 2 becomes 1. Only a single candidate
            // can push the index out of the array (0 becomes 1 with length 1), which the bounds
            // check below catches.
            index = index == 0 ? 1 : index - 1;
        }

        if (index < candidates.Length)
        {
            Use(candidates[index]);
            return;
        }

        GameLog.LogError("主题切换出错: the last theme of the cycle has no neighbour to give way to.");
        ThemeType.curDayType = EThemeType.botany;
    }

    /// <summary>
    /// A theme that is already listed becomes today's without being counted twice, so the length of
    /// usedType can be compared with the number of themes to detect the end of a cycle.
    /// </summary>
    private void Use(EThemeType theme)
    {
        ThemeType.curDayType = theme;
        if (ThemeType.usedType.Contains(theme))
            return;

        ThemeType.usedType.Add(theme);
        if (ThemeType.usedType.Count < AllThemeType.Length)
            return;

        ThemeType.lastDayType = theme;
        ThemeType.usedType.Clear();
    }
}
