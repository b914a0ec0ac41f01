using Newtonsoft.Json;
using Tarnel.Engine.Run;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Game.Foundation.StartUp;

namespace Tarnel.Game.Tests;

public sealed class JsonWarmUpTests : BareRunTest
{
    private static readonly RunLocal<int> reads = new();

    [Fact]
    public void AWarmUpReachesNoGameAndCountsOnlyTheTypesThatItReadiedWhole()
    {
        var readied = Readied(SerializeTools.WarmUpAsync([typeof(Plain), typeof(AsksForTheGame), typeof(Throws)], [typeof(Plain)]));

        Assert.Equal(2, readied);
        Assert.Equal(0, reads.Value);
        Assert.Equal("""{"Number":3}""", SerializeTools.JsonConvertObjToString(new Plain { Number = 3 }, Formatting.None));
    }

    [Fact]
    public void MostOfTheLaunchsTypesAreReadiedWhole()
    {
        // A few read the game in a member, and stop there.
        Assert.InRange(Readied(LaunchJson.WarmUpAsync()), 30, int.MaxValue);
    }

    /// <summary>No frame waits for a warm-up: it runs beside the game, whose frames need not pass meanwhile.</summary>
    private static int Readied(Task<int> warmUp) => warmUp.GetAwaiter().GetResult();

    private sealed class Plain
    {
        public int Number;
    }

    private sealed class AsksForTheGame
    {
        public int Reads => ++reads.Value;
    }

    private sealed class Throws
    {
        public string[] Names = null!;

        public int Count => Names.Length;
    }
}
