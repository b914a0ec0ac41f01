/*
 * Publishes one map for players and another for testers, launches the game against that network
 * and checks which of the two ends up in the level list.
 */
using Tarnel.Engine.Storage;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation.Records;
using static Tarnel.Game.Debug.Options.DebugOptions;
using static Tarnel.Game.Tests.ContentNetwork;

namespace Tarnel.Game.Tests;

/// <summary>The level configurations for testers, which only the tester switch with their environment brings in.</summary>
public sealed class TesterConfigurationTests : IDisposable
{
    private readonly ContentNetwork _network = new();

    public void Dispose() => _network.Dispose();

    [Theory]
    [InlineData(1, CheatEnv.debug, "heath")]
    [InlineData(1, CheatEnv.release, "moor")]
    [InlineData(0, CheatEnv.debug, "moor")]
    public void TheTestersFilesAreReadOnlyWithTheSwitchAndTheirEnvironment(int storedSwitch, CheatEnv environment, string map)
    {
        _network.Publish(Map("moor", "1")).PublishForTesters(Map("heath", "1"));
        // The launch chooses its files by these two values, so both must be stored before it
        // starts.
        _network.Game.BeforeStart = _ =>
        {
            Preferences.SetInt("Cheat_IsOpenCheat", storedSwitch);
            NativeDataManager.GetNativeData<DeBugData>().cheatEnv = environment;
        };

        _network.LaunchWithRevision();

        // The list must hold exactly one map, so the testers' files take the place of the public
        // ones and are not added to them.
        Assert.Equal([map], AllConfigManager.mainOneTypesLevelConfig!.LevelDatas.Select(level => level.MapID));
    }
}
