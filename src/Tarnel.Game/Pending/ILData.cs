/// <summary>
/// Holds one text for each language code; a language without a text stays null.
/// </summary>
public sealed class ILData
{
    /// <summary>
    /// The underscore in _is is needed because "is" is a C# keyword.
    /// </summary>
    public string? en, fr, jp, ko, pt, es, de, ru, it, zh_CN, zh_TW, nl, vi, tr, id, pl, ms, th, el, ar, he, sv, da, no, fi, _is, fil;
}
