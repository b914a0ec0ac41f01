/*
 * Drives the daily event's schedule in a headless game by moving its clock, editing live data or
 * damaging stored files, then reads back today's levels, theme and best grade. Each test launches
 * through the content network first and then works on the managers' singletons. The theme manager
 * holds the cycle of themes, the levels manager holds today's levels with the grade, and the
 * substitution manager yields the matching assets. Today asks its manager anew on each use, so a
 * day change or redraw shows in the next read.
 */
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Run;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

public sealed class EventScheduleTests : IDisposable
{
    private readonly ContentNetwork _network = new ContentNetwork().Publish(ContentNetwork.Map("moor", "1"));

    private static EventsTodayLevelsData Today => EventsLevelsDataMgr.Instance.GetTodayLevelsData();

    private HeadlessGame Game => _network.Game;

    public void Dispose() => _network.Dispose();

    [Theory]
    [InlineData(4, false)]
    [InlineData(5.1, true)]
    [InlineData(28, true)]
    public void A_day_ends_at_three_in_the_morning_whenever_that_is_noticed(double hoursAfterTenAtNight, bool isNewDay)
    {
        _network.LaunchWithRevision();
        // Counting from 22:00 puts the cases around 03:00: 4 hours end at 02:00 on the same event
        // day, 5.1 at 03:06 on the next, and 28 at 02:00 a day later, with one 03:00 passed
        // unseen.
        Game.Clock.Now = WallClock.FromLocal(WallClock.LocalNow.Date.AddDays(1).AddHours(22));
        Today.TheLargestStar = 2;

        Game.Clock.Advance(TimeSpan.FromHours(hoursAfterTenAtNight));

        Assert.Equal(isNewDay ? 0 : 2, Today.TheLargestStar);
    }

    [Fact]
    public void Each_theme_has_one_day_of_seven_and_its_own_files()
    {
        _network.LaunchWithRevision();
        Game.Clock.Advance(TimeSpan.FromDays(1));
        // With its file gone, the read makes the manager begin a new cycle, so the loop does not
        // count from the one the launch had begun.
        File.Delete(Game.Folder["PlayerData/ThemeType.json"]);
        ThemeTypeMgr.Instance.ReadFile();

        var adapters = new List<string>();
        // The clock moves after the body, so round 0 sees the current day, and eight rounds cover
        // a cycle of seven and the first day of the next.
        for (var day = 0; day < 8; day++, Game.Clock.Advance(TimeSpan.FromDays(1)))
        {
            var levels = ResourceSubstitutionManager.Instance.GetEventsAsset()!.EventsMapAssets;
            Assert.Equal(5, levels.DistinctBy(level => level.sceneID).Count());
            // Single throws if the day's levels mix adapters, so each day adds exactly one ID.
            adapters.Add(levels.Select(level => level.currentAdapterAsset.AssetID).Distinct().Single());
        }

        Assert.Equal(7, adapters.Take(7).Distinct().Count());
        Assert.NotEqual(adapters[6], adapters[7]);
    }

    [Fact]
    public void A_cycle_that_leaves_the_theme_that_closed_the_last_one_for_its_end_gives_a_day_to_botany()
    {
        _network.LaunchWithRevision();
        // The used list takes in the enum's values except the first and last, and sweets also
        // closed the last cycle. Drawing sweets at once would repeat it, so botany is expected to
        // come between.
        var cycle = ThemeTypeMgr.Instance.ThemeType;
        (cycle.lastDayType, cycle.usedType) = (EThemeType.sweets, [.. Enum.GetValues<EThemeType>()[1..^1]]);
        ThemeTypeMgr.Instance.SaveFile();

        var themes = new List<EThemeType>();
        for (var day = 0; day < 3; day++)
        {
            Game.Clock.Advance(TimeSpan.FromDays(1));
            var levels = ResourceSubstitutionManager.Instance.GetEventsAsset()!.EventsMapAssets;
            themes.Add(ThemeTypeMgr.Instance.ThemeType.curDayType);
            Assert.StartsWith($"{themes[^1]}_", levels.Select(level => level.currentAdapterAsset.AssetID).Distinct().Single());
        }

        Assert.Equal([EThemeType.botany, EThemeType.sweets], themes[..2]);
        Assert.NotEqual(EThemeType.sweets, themes[2]);
    }

    [Fact]
    public void A_new_level_count_redraws_today_and_keeps_the_grade_that_was_paid()
    {
        _network.LaunchWithRevision();
        Today.TheLargestStar = 2;

        var fetched = new EventsRemoteConfig { number_of_events_levels = 3 };
        GameConfig.RegisterConfig(fetched);
        // The config is registered before it is told of the fetch, as if it had arrived in the
        // middle of a session.
        fetched.OnFetchConfigSuccess();

        Assert.Equal((3, 2), (Today.EventLevelDatas.Length, Today.TheLargestStar));
    }

    [Fact]
    public void A_theme_that_the_catalogue_lacks_has_no_levels_and_the_next_day_has_some_again()
    {
        _network.LaunchWithRevision();
        var (catalogue, theme) = (AllConfigManager.eventsTypesLevelConfig!, ThemeTypeMgr.Instance.ThemeType.curDayType);
        // Only the catalogue in memory loses the theme. Refreshing that theme must then give an
        // empty list rather than null, and the next day's theme still has its entries.
        catalogue.allThemeLevels = [.. catalogue.allThemeLevels.Where(entry => entry.ThemeType != theme)];
        ThemeTypeMgr.Instance.RefreshGivenType(theme);
        Assert.Empty(ResourceSubstitutionManager.Instance.GetEventsAsset()!.EventsMapAssets);

        Game.Clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal(5, Today.EventLevelDatas.Length);
    }

    [Fact]
    public void A_lost_theme_is_drawn_again_with_levels_of_its_own_and_the_grade_that_was_paid()
    {
        _network.LaunchWithRevision();
        // This made-up scene marks the old levels, so its absence later proves a redraw.
        Today.EventLevelDatas[0].scene_id = "of the lost theme";
        Today.TheLargestStar = 2;

        // The JSON breaks off inside a property name, so it cannot be parsed and the theme counts
        // as lost.
        File.WriteAllText(Game.Folder["PlayerData/ThemeType.json"], "{\"curDay");
        ThemeTypeMgr.Instance.ReadFile();

        Assert.DoesNotContain(Today.EventLevelDatas, level => level.scene_id == "of the lost theme");
        Assert.NotEqual(EThemeType.none, ThemeTypeMgr.Instance.ThemeType.curDayType);
        var stored = JObject.Parse(File.ReadAllText(Game.Folder["PlayerData/EventsTodayLevels.json"]));
        Assert.Equal(2, (int)stored["TheLargestStar"]!);
        // The comparison includes order, so this pins both the names and the sequence of the
        // members written for a level.
        Assert.Equal(
            ["map_id", "scene_id", "base_map", "base_scene", "adapter"],
            stored["EventLevelDatas"]![0]!.Children<JProperty>().Select(member => member.Name));
    }
}
