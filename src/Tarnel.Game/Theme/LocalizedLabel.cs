using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Text;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;

namespace Tarnel.Game.Theming;

/// <summary>A label that shows a term in the current language, until its view writes a text of its own into it.</summary>
public class LocalizedLabel : Label
{
    private string _translation = "";

    public LocalizedLabel(string key, TextStyle style) : base("", style)
    {
        Key = key;
        Add(new LanguageWatch(this));
    }

    /// <summary>The term's key; an empty one shows nothing.</summary>
    public string Key
    {
        get;
        set
        {
            field = value;
            Text = _translation = value == "" ? "" : ILUtil.Translate(value);
        }
    }

    private void Retranslate()
    {
        if (Text == _translation)
            Key = Key;
    }

    private sealed class LanguageWatch(LocalizedLabel label) : Component
    {
        protected override void OnEnable()
        {
            EventMgr.Instance.AddListener<EventChangeLanguage>(OnLanguageChange);
            label.Retranslate();
        }

        protected override void OnDisable() => EventMgr.Instance.RemoveListener<EventChangeLanguage>(OnLanguageChange);

        private void OnLanguageChange(EventChangeLanguage change) => label.Retranslate();
    }
}
