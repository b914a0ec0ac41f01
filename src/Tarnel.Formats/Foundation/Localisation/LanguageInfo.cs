namespace Tarnel.Formats.Foundation.Localisation;

/// <summary>One of the game's languages: its full name, and the code that names its file of texts.</summary>
public sealed record LanguageInfo(ILLanguage Language, string Name, string Code)
{
    /// <summary>In the order of <see cref="ILLanguage"/>.</summary>
    public static readonly IReadOnlyList<LanguageInfo> All =
    [
        new(ILLanguage.English, "英语English", "en"),
        new(ILLanguage.Chinese, "中文Chinese", "zh"),
        new(ILLanguage.ChineseTW, "繁体中文Chinese (Traditional)", "zh-TW"),
        new(ILLanguage.Japanese, "日语Japanese", "ja"),
        new(ILLanguage.Korean, "韩语Korean", "ko"),
        new(ILLanguage.French, "法语French", "fr"),
        new(ILLanguage.German, "德语German", "de"),
        new(ILLanguage.Russian, "俄语Russian", "ru"),
        new(ILLanguage.Italian, "意大利语Italian", "it"),
        new(ILLanguage.Portuguese, "葡萄牙语Portuguese", "pt"),
        new(ILLanguage.Spanish, "西班牙语Spanish", "es"),
        new(ILLanguage.Dutch, "荷兰语Dutch", "nl"),
        new(ILLanguage.Vietnamese, "越南语Vietnamese", "vi"),
        new(ILLanguage.Turkish, "土耳其语Turkish", "tr"),
        new(ILLanguage.Indonesian, "印尼语Indonesian", "id"),
        new(ILLanguage.Polish, "波兰语Polish", "pl"),
        new(ILLanguage.Malay, "马来语Malay", "ms"),
        new(ILLanguage.Thai, "泰语Thai", "th"),
        new(ILLanguage.Greek, "希腊语Greek", "el"),
        new(ILLanguage.Arabic, "阿拉伯语Arabic", "ar"),
        new(ILLanguage.Hebrew, "希伯来语Hebrew", "he"),
        new(ILLanguage.Swedish, "瑞典语Swedish", "sv"),
        new(ILLanguage.Danish, "丹麦语Danish", "da"),
        new(ILLanguage.Norwegian, "挪威语Norwegian", "no"),
        new(ILLanguage.Finnish, "芬兰Finnish", "fi"),
        new(ILLanguage.Icelandic, "冰岛Icelandic", "is"),
        new(ILLanguage.Filipino, "菲律宾Filipino", "fil"),
    ];

    public bool IsRightToLeft => Language is ILLanguage.Arabic or ILLanguage.Hebrew;

    /// <summary>English for a value that names no language.</summary>
    public static LanguageInfo Of(ILLanguage language) => All.ElementAtOrDefault((int)language) ?? All[0];

    /// <summary>The language of a locale such as "pt-BR" or "zh_Hant", or null when the game does not speak it.</summary>
    public static LanguageInfo? OfLocale(string locale)
    {
        var tags = locale.ToLowerInvariant().Split('-', '_');
        var code = tags[0] switch
        {
            "zh" when !tags.Contains("hans") && tags.Any(tag => tag is "hant" or "tw" or "hk" or "mo") => "zh-TW",
            "nb" or "nn" => "no",
            "iw" => "he",
            "in" => "id",
            "tl" => "fil",
            var other => other,
        };
        return All.FirstOrDefault(language => language.Code == code);
    }
}
