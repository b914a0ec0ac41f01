/*
 * Holds one anchored position per language and applies the one for ILUtil.CurrentLanguage to the
 * owning element. SetPos runs on creation and again whenever EventChangeLanguage is raised, until
 * OnDestroy takes the handler off the bus. The fields are read anew each time, so a changed value
 * shows only after the next SetPos.
 */
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Game.Foundation.Events;

namespace Tarnel.Game.Foundation.Localisation;

/// <summary>Puts its element where the current language wants it. That place holds as written, also where the layout is mirrored.</summary>
public sealed class ILPosition : Component
{
    public Vector2 English;
    public Vector2 Chinese;
    public Vector2 ChineseTW;
    public Vector2 Japanese;
    public Vector2 Korean;
    public Vector2 French;
    public Vector2 German;
    public Vector2 Russian;
    public Vector2 Italian;
    public Vector2 Portuguese;
    public Vector2 Spanish;
    public Vector2 Dutch;
    public Vector2 Vietnamese;
    public Vector2 Turkish;
    public Vector2 Indonesian;
    public Vector2 Polish;
    public Vector2 Malay;
    public Vector2 Thai;
    public Vector2 Greek;
    public Vector2 Arabic;
    public Vector2 Hebrew;
    public Vector2 Swedish;
    public Vector2 Danish;
    public Vector2 Norwegian;
    public Vector2 Finnish;
    public Vector2 Icelandic;
    public Vector2 Filipino;

    public void SetPos()
    {
        // An owner that is not an Element is left alone, without a log entry.
        if (Owner is Element element)
            (element.KeepsPlace, element.AnchoredPosition) = (true, GetPosition());
    }

    /// <summary>
    /// English also serves any language without a case here. A position left unset for a listed
    /// language is used as it is, a zero vector, with no fall back to English; a new language needs
    /// both a field and a case.
    /// </summary>
    public Vector2 GetPosition() => ILUtil.CurrentLanguage switch
    {
        ILLanguage.Chinese => Chinese,
        ILLanguage.ChineseTW => ChineseTW,
        ILLanguage.Japanese => Japanese,
        ILLanguage.Korean => Korean,
        ILLanguage.French => French,
        ILLanguage.German => German,
        ILLanguage.Russian => Russian,
        ILLanguage.Italian => Italian,
        ILLanguage.Portuguese => Portuguese,
        ILLanguage.Spanish => Spanish,
        ILLanguage.Dutch => Dutch,
        ILLanguage.Vietnamese => Vietnamese,
        ILLanguage.Turkish => Turkish,
        ILLanguage.Indonesian => Indonesian,
        ILLanguage.Polish => Polish,
        ILLanguage.Malay => Malay,
        ILLanguage.Thai => Thai,
        ILLanguage.Greek => Greek,
        ILLanguage.Arabic => Arabic,
        ILLanguage.Hebrew => Hebrew,
        ILLanguage.Swedish => Swedish,
        ILLanguage.Danish => Danish,
        ILLanguage.Norwegian => Norwegian,
        ILLanguage.Finnish => Finnish,
        ILLanguage.Icelandic => Icelandic,
        ILLanguage.Filipino => Filipino,
        _ => English,
    };

    protected override void OnCreate()
    {
        // The event tells only of later switches, so the first placement is made here.
        SetPos();
        EventMgr.Instance.AddListener<EventChangeLanguage>(OnChangeLanguage);
    }

    /// <summary>
    /// The bus would otherwise hold on to this component and keep moving its element.
    /// </summary>
    protected override void OnDestroy() => EventMgr.Instance.RemoveListener<EventChangeLanguage>(OnChangeLanguage);

    /// <summary>
    /// ILUtil sets the language before it raises the event, so SetPos reads the new one.
    /// </summary>
    private void OnChangeLanguage(EventChangeLanguage e) => SetPos();
}
