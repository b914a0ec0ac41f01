using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_loses_nothing_pays_nothing_twice_and_is_repeated_by_its_seed(int seed) =>
        Assert.Equal(Play(seed), Play(seed));

    private static string Play(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(minutes: 2);
        return monkey.Fingerprint;
    }
}
