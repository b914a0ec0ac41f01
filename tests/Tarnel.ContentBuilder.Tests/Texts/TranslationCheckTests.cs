/*
 * Tests the check that compares a language's texts with the English ones. A translation may
 * reorder or reword freely, but must keep the marks that the game fills in or looks for, and which
 * marks count depends on the key and the language.
 */
using Tarnel.ContentBuilder.Texts;
using Tarnel.Formats.Foundation.Localisation;

namespace Tarnel.ContentBuilder.Tests.Texts;

public class TranslationCheckTests
{
    private const string Challenge = "Pop <color={0}>{1}</color> in <color={2}>{3}</color>!";

    /// <summary>
    /// Braces around words, as in {new map}, may hold translated text, so only their presence
    /// counts, while {price} must stay as it is. For bonus_star the digits 200 must remain, so
    /// Arabic-Indic digits fail. The Challenge text needs its colour marks in German, but Hebrew
    /// has to use {0} and {1} alone.
    /// </summary>
    [Theory]
    [InlineData("any", "{0} of {price}", "ja", "{price}の{0}", null)]
    [InlineData("any", "A {new map}!", "th", "{แผนที่\u200Bใหม่}!", null)]
    [InlineData("any", "Yes", "de", " ", "is empty")]
    [InlineData("any", "Yes", "de", "Ja \U00013000", "has U+13000")]
    [InlineData("any", "{0} coins", "de", "Münzen", "not [{0}]")]
    [InlineData("any", "Only {price}", "fr", "Seulement {prix}", "not [{price}]")]
    [InlineData("any", "A {new map}!", "de", "Eine {neue Karte!", "not [{…}]")]
    [InlineData("any", "<sprite=star> wins", "de", "<sprite=Stern> gewinnt", "not [<sprite=star>]")]
    [InlineData("any", "Terms#small&", "de", "Dies & das#klein&", "not [# &]")]
    [InlineData("bonus_star", "200 in {0}", "ar", "٢٠٠ في {0}", "not [200 {0}]")]
    [InlineData("bonus_exit_reward1", "Keep 1 coin?", "de", "Level 1: 1 Münze?", "not [1]")]
    [InlineData("Challenges/balloon_descriptions", Challenge, "he", "{0} תוך {1}", null)]
    [InlineData("Challenges/balloon_descriptions", Challenge, "he", Challenge, "not [{0} {1}]")]
    [InlineData("Challenges/balloon_descriptions", Challenge, "de", "{0} in {1}", "has the marks [{0} {1}]")]
    public void A_translation_keeps_what_the_game_replaces(string key, string english, string language, string text, string? fault)
    {
        var faults = FaultsIn(new() { [key] = text }, new() { [key] = english }, language);

        // Single also fails when one mistake is reported twice.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Fact]
    public void A_language_has_the_English_keys_and_no_others() => Assert.Equal(
        ["\"no\" is missing", "\"nope\" is not an English key"],
        FaultsIn(new() { ["yes"] = "Ja", ["nope"] = "Nein" }, new() { ["yes"] = "Yes", ["no"] = "No" }, "de"));

    private static List<string> FaultsIn(Dictionary<string, string> texts, Dictionary<string, string> english, string language) =>
        [.. TranslationCheck.FaultsIn(texts, english, LanguageInfo.OfLocale(language)!)];
}
