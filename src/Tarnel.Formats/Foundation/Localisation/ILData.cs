/*
 * Carries one item name per language in fields whose names are also their JSON keys, so renaming a
 * field loses its stored text. In picks the field for a language and undoes the stored order of
 * Arabic and Hebrew, which a direct read of the fields does not. A language that has an arm but no
 * text gives null, or empty text for those two, and does not fall back to English; only values
 * without an arm, English among them, take en.
 */
namespace Tarnel.Formats.Foundation.Localisation;

/// <summary>An item's name in every language. Arabic and Hebrew are stored back to front.</summary>
public sealed class ILData
{
    public string? en;
    public string? fr;
    public string? jp;
    public string? ko;
    public string? pt;
    public string? es;
    public string? de;
    public string? ru;
    public string? it;
    public string? zh_CN;
    public string? zh_TW;
    public string? nl;
    public string? vi;
    public string? tr;
    public string? id;
    public string? pl;
    public string? ms;
    public string? th;
    public string? el;
    public string? ar;
    public string? he;
    public string? sv;
    public string? da;
    public string? no;
    public string? fi;
    /// <summary>
    /// The underscore is needed because "is" is a C# keyword; the JSON key carries it too.
    /// </summary>
    public string? _is;
    public string? fil;

    /// <summary>
    /// Turns "abc" into "cba" and null into empty text; applied twice, it gives back the input.
    /// </summary>
    public static string ReverseCharacter(string? text) => string.Concat((text ?? "").Reverse());

    /// <summary>The name in a language, in reading order.</summary>
    public string? In(ILLanguage language) => language switch
    {
        ILLanguage.Chinese => zh_CN,
        ILLanguage.ChineseTW => zh_TW,
        ILLanguage.Japanese => jp,
        ILLanguage.Korean => ko,
        ILLanguage.French => fr,
        ILLanguage.German => de,
        ILLanguage.Russian => ru,
        ILLanguage.Italian => it,
        ILLanguage.Portuguese => pt,
        ILLanguage.Spanish => es,
        ILLanguage.Dutch => nl,
        ILLanguage.Vietnamese => vi,
        ILLanguage.Turkish => tr,
        ILLanguage.Indonesian => id,
        ILLanguage.Polish => pl,
        ILLanguage.Malay => ms,
        ILLanguage.Thai => th,
        ILLanguage.Greek => el,
        ILLanguage.Arabic => ReverseCharacter(ar),
        ILLanguage.Hebrew => ReverseCharacter(he),
        ILLanguage.Swedish => sv,
        ILLanguage.Danish => da,
        ILLanguage.Norwegian => no,
        ILLanguage.Finnish => fi,
        ILLanguage.Icelandic => _is,
        ILLanguage.Filipino => fil,
        _ => en,
    };

    /// <summary>
    /// Prints the fields as stored, so Arabic and Hebrew appear back to front here.
    /// </summary>
    public override string ToString() =>
        $"en: {en}, fr: {fr}, jp: {jp}, ko: {ko}, pt: {pt}, es: {es}, de: {de}, ru: {ru}, it: {it}, zh_CN: {zh_CN}, " +
        $"zh_TW: {zh_TW}, nl: {nl}, vi: {vi}, tr: {tr}, id: {id}, pl: {pl}, ms: {ms}, th: {th}, el: {el}, ar: {ar}, " +
        $"he: {he}, sv: {sv}, da: {da}, no: {no}, fi: {fi}, _is: {_is}, fil: {fil}";
}
