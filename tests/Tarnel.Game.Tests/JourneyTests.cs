/*
 * Runs a short journey and compares the first word of each reported step, so the words after it
 * may change.
 */
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_gets_through_one_level_of_each_mode_without_an_error()
    {
        List<string> steps = [];
        using var journey = new Journey(steps.Add) { IsShort = true };

        journey.Travel();

        Assert.Equal(["find-it", "match", "coin", "challenge", "event", "5"], steps.Select(step => step.Split(' ')[0]));
    }
}
