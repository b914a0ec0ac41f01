/*
 * Shows one on/off setting as a tappable tile, whose state is held by which of two switch pictures
 * is active, with no separate flag. InitToggle sets the start state without calling back; after
 * that each tap flips it and hands the new value to the owner.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Settings;

/// <summary>A tile of the settings with a switch on it.</summary>
public sealed class SettingToggle(string icon, string key) : Widget
{
    private Picture _toggleOn = null!, _toggleOff = null!;
    private Action<bool>? _onToggleChange;

    public bool IsOn
    {
        get => _toggleOn.Active;
        private set => (_toggleOn.Active, _toggleOff.Active) = (value, !value);
    }

    public void InitToggle(bool isOn, Action<bool> onToggleChange) => (IsOn, _onToggleChange) = (isOn, onToggleChange);

    protected override Element Build() => new Button(Kit.Card(
        Kit.Icon(icon, 84),
        Kit.Text(key, Theme.Small with { Bold = true }).OneLine(),
        new Element(Kit.Picture("switch-on").As(out _toggleOn), Kit.Picture("switch-off").Hidden().As(out _toggleOff))).FillWidth())
        .OnClick(OnButtonClicked);

    private void OnButtonClicked()
    {
        IsOn = !IsOn;
        // The callback comes before the sound, so when this tile turns sound effects on, they are
        // unmuted by the time its own click is asked for.
        _onToggleChange?.Invoke(IsOn);
        MusicManager.Instance.PlayEffectMusic(ESoundType.ButtonClick);
    }
}
