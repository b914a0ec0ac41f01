/*
 * Tests how the language is chosen from the system's locale and what is shown when a text or a
 * whole language file is missing. The locale and item tests start a game with services only, while
 * the fallback test runs a bare host on language files that it writes itself.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// Region and script count for Chinese, where zh-TW has a language of its own. "fil-PH" beside
    /// "fi" guards against matching by the first two letters, which would make Filipino into
    /// Finnish. A locale without a language of its own gives English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", ILLanguage.German)]
    [InlineData("zh-Hans-HK", ILLanguage.Chinese)]
    [InlineData("zh-TW", ILLanguage.ChineseTW)]
    [InlineData("nb-NO", ILLanguage.Norwegian)]
    [InlineData("fi", ILLanguage.Finnish)]
    [InlineData("fil-PH", ILLanguage.Filipino)]
    [InlineData("ms", ILLanguage.Malay)]
    [InlineData("uk-UA", ILLanguage.English)]
    [InlineData("", ILLanguage.English)]
    public void TheSystemsLocaleChoosesTheLanguage(string locale, ILLanguage language)
    {
        using var game = new HeadlessGame { Language = locale }.LaunchServicesOnly();
        DeviceUtil.GetDeviceInfo();
        ILUtil.InitGameLanguage();

        Assert.Equal(language, ILUtil.CurrentLanguage);
    }

    [Fact]
    public void EnglishStandsInForAMissingTextAndForABrokenFile()
    {
        using var folder = new TemporaryFolder();
        AtomicFile.WriteText(folder["text/en.json"], """{ "yes": "Yes", "no": "No" }""");
        AtomicFile.WriteText(folder["text/de.json"], """{ "yes": "Ja" }""");
        // The closing brace is missing on purpose, so that the file exists but cannot be parsed.
        AtomicFile.WriteText(folder["text/fr.json"], """{ "yes": "Oui""");
        using var host = new HeadlessHost(new RunSettings { DataFolder = folder["data"], ContentFolder = folder.Path });
        List<string> shown = [];
        // Translating inside the listener shows that the new texts are already in place when the
        // event is raised.
        EventMgr.Instance.AddListener<EventChangeLanguage>(_ => shown.Add($"{ILUtil.Translate("yes")} {ILUtil.Translate("no")}"));

        foreach (var language in new[] { ILLanguage.German, ILLanguage.French, ILLanguage.Thai, (ILLanguage)99 })
            ILUtil.ChangeLanguage(language);

        Assert.Equal(["Ja No", "Yes No", "Yes No", "Yes No"], shown);
    }

    [Fact]
    public void AnItemsNameIsTurnedRoundInHebrewButNotWhenEnglishStandsIn()
    {
        using var game = new HeadlessGame().LaunchServicesOnly();
        ILUtil.ChangeLanguage(ILLanguage.Hebrew);

        Assert.Equal("חתול", new ILData { en = "Cat", he = string.Concat("חתול".Reverse()) }.GetData());
        Assert.Equal("Cat", new ILData { en = "Cat" }.GetData());
    }
}
