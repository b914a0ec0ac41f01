/*
 * Carries a map's name per language and lets In choose among them. Unlike in ILData, Arabic and
 * Hebrew are returned as stored, so reversing them here would spoil them. The keys differ as well:
 * Chinese and Japanese are zh and ja here, but zh_CN and jp there. An empty translation is
 * returned as it is, so a caller that wants English instead has to test for it.
 */
namespace Tarnel.Formats.Foundation.Localisation;

/// <summary>A map's name in every language, all in reading order.</summary>
public sealed class Multilingual
{
    /// <summary>
    /// The initial value covers a key that the JSON lacks; an explicit null stays null in the
    /// general form and becomes empty in the flat one.
    /// </summary>
    public string en = "";
    public string zh = "";
    public string zh_TW = "";
    public string ja = "";
    public string ko = "";
    public string fr = "";
    public string de = "";
    public string ru = "";
    public string it = "";
    public string pt = "";
    public string es = "";
    public string nl = "";
    public string vi = "";
    public string tr = "";
    public string id = "";
    public string pl = "";
    public string ms = "";
    public string th = "";
    public string el = "";
    public string ar = "";
    public string he = "";
    public string sv = "";
    public string da = "";
    public string no = "";
    public string fi = "";
    public string _is = "";
    public string fil = "";

    /// <summary>The name in a language, empty where none is given.</summary>
    public string In(ILLanguage language) => language switch
    {
        ILLanguage.Chinese => zh,
        ILLanguage.ChineseTW => zh_TW,
        ILLanguage.Japanese => ja,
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
        ILLanguage.Arabic => ar,
        ILLanguage.Hebrew => he,
        ILLanguage.Swedish => sv,
        ILLanguage.Danish => da,
        ILLanguage.Norwegian => no,
        ILLanguage.Finnish => fi,
        ILLanguage.Icelandic => _is,
        ILLanguage.Filipino => fil,
        _ => en,
    };
}
