/*
 * Checks, for each of five game modes, that changing the language inside an open level leaves the
 * same words on screen as opening the level in that language. Both samples are read through Words,
 * and Enter hides how each mode is reached.
 */
using LevelAndUI.Challenge;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.Foundation.Localisation;

namespace Tarnel.Game.Tests;

public sealed class LevelLanguageTests : LevelTest
{
    private const string Map = "township";

    [Theory]
    [InlineData(GameType.FindIt)]
    [InlineData(GameType.Match)]
    [InlineData(GameType.Coin)]
    [InlineData(GameType.Events)]
    [InlineData(GameType.Challenge)]
    public void ALanguageChangedDuringALevelRewritesItsTextsAsTheyWouldBeOnOpeningInIt(GameType mode)
    {
        Game.LaunchWith(new Passes(Map, FindIt: 3, Match: 3));
        Enter(mode);
        Robot.GoHome();
        // Entered a second time so that both samples come from a repeat visit, and a text shown
        // only on the first one cannot make them differ.
        Enter(mode);

        ILUtil.ChangeLanguage(ILLanguage.German);
        Robot.Wait(1);
        // Words reads the screen at each call, so this sample must be stored before the level is
        // left.
        var switched = Words;
        Robot.GoHome();
        Enter(mode);

        Assert.Equal(Words, switched);
    }

    /// <summary>The texts on screen that are more than numbers, such as clocks and counts.</summary>
    private string[] Words => [.. Robot.Texts.Where(text => text.Any(char.IsLetter)).Distinct().Order(StringComparer.Ordinal)];

    private void Enter(GameType mode)
    {
        switch (mode)
        {
            case GameType.Events:
                Robot.OpenEvent();
                break;
            case GameType.Challenge:
                Robot.OpenChallenge(ChallengeType.Balloon, 1);
                break;
            default:
                Robot.OpenMap(Map, mode);
                break;
        }

        Robot.Wait(2);
    }
}
