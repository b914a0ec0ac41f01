using Tarnel.Engine.Run;
using Tarnel.Engine.Text;
using Tarnel.Engine.UI;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Game.Foundation.Events;
using Tarnel.Platform.Shell;

namespace Tarnel.Game.Foundation.Localisation;

/// <summary>The language of the game, and the interface's texts in it.</summary>
public static class ILUtil
{
    public const string MalayLanguageCode = "ms";
    public const string FilipinoLanguageCode = "fil";

    public static readonly IReadOnlyDictionary<ILLanguage, string> LanguageDict =
        LanguageInfo.All.ToDictionary(language => language.Language, language => language.Name);

    private static readonly RunLocal<ILLanguage> currentLanguage = new();
    private static readonly RunLocal<TextCatalogue> texts = new(() => new TextCatalogue());

    public static ILLanguage CurrentLanguage => currentLanguage.Value;

    public static void InitGameLanguage() => InitBySystemLanguage();

    public static void InitBySystemLanguage()
    {
        if (LanguageOfDevice(Services.Get<IShell>().Locale, PelmConfig.PELM_LANGUAGE.ToLowerInvariant()) is { } language)
            ChangeLanguage(language);
    }

    public static void ChangeLanguage(ILLanguage language)
    {
        currentLanguage.Value = language;
        Fonts.Language = LanguageInfo.Of(language).Code;
        Ui.Direction = LanguageInfo.Of(language).IsRightToLeft ? LayoutDirection.RightToLeft : LayoutDirection.LeftToRight;
        EventMgr.Instance.Raise(new EventChangeLanguage());
    }

    /// <summary>The text of a key in reading order: in the current language, else in English, else the key itself.</summary>
    public static string Translate(string termKey) => texts.Value.Translate(termKey, LanguageInfo.Of(CurrentLanguage));

    /// <summary>Whether this key has been asked for in vain, and so shown in place of a text.</summary>
    public static bool WasMissed(string termKey) => texts.Value.Missed.Contains(termKey);

    public static bool CurrentIsRTLLanguage() => LanguageInfo.Of(CurrentLanguage).IsRightToLeft;

    /// <summary>Null when the system names no language and the device's own code does not help either.</summary>
    private static ILLanguage? LanguageOfDevice(string locale, string deviceCode)
    {
        var isUnknown = locale is "" or "und" or "C" or "POSIX";
        var language = LanguageInfo.OfLocale(locale)?.Language ?? ILLanguage.English;
        return deviceCode switch
        {
            FilipinoLanguageCode when isUnknown || language == ILLanguage.Finnish => ILLanguage.Filipino,
            MalayLanguageCode when isUnknown => ILLanguage.Malay,
            _ => isUnknown ? null : language,
        };
    }
}
