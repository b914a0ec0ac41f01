/*
 * Builds the settings sheet: a title, a close button and one vertical list of toggles, link rows
 * and an info line. Building fills the fields that the view's behaviour uses, so Build must have
 * run before OnInitView subscribes to the buttons and OnShow measures the list.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Settings;

public sealed partial class SettingView
{
    /// <summary>
    /// A ceiling for the list's height. OnShow takes the smaller of this and the content, so
    /// content of 1200 gives a list of 1200, while 1800 gives 1560 and the rest is reached by
    /// scrolling.
    /// </summary>
    private const float TallestList = 1560;

    private ScrollView _scroll = null!;
    private SettingToggle _musicToggle = null!, _audioToggle = null!, _vibrationToggle = null!;
    private Button _colseBtn = null!, _btnContactUs = null!, _btnTranslator = null!, _btnRestoreProgress = null!;
    private Button _btnManagerSubscription = null!, _btnPolicy = null!, _btnTermsOfService = null!, sRdebugButton = null!;
    private Label _infoText = null!;

    /// <summary>
    /// The info label is wrapped in a button so that SRDebugInit can count the taps on it. The
    /// sheet's bottom padding is zeroed at the end because OnShow puts the bottom space inside the
    /// scrolled content instead.
    /// </summary>
    protected override Element Build() => Kit.Sheet(
        Kit.Title("settings/title"),
        Kit.CloseButton().As(out _colseBtn),
        new ScrollView(Axis.Vertical, Kit.Column(Theme.SmallGap,
            Kit.Choices(
                new SettingToggle("musical-notes", "settings/music").As(out _musicToggle).Panel.Named("musicToggle"),
                new SettingToggle("speaker-high-volume", "settings/sound").As(out _audioToggle).Panel.Named("audioToggle"),
                new SettingToggle("vibration-mode", "settings/vibration").As(out _vibrationToggle).Panel.Named("vibrationToggle"))
                .Padded(new Edges(0, 0, 0, Theme.SmallGap)),
            Link("love-letter", "settings/contact_us").As(out _btnContactUs),
            Link("globe-showing-europe-africa", "settings/help_translate").As(out _btnTranslator),
            Link("sun-behind-cloud", "settings/restore_progress").As(out _btnRestoreProgress),
            Link("crown", "settings/manage_subscription").As(out _btnManagerSubscription),
            Link("shield", "privacy_policy").As(out _btnPolicy),
            Link("scroll", "terms_of_service").As(out _btnTermsOfService),
            new Button(Kit.Label("", Theme.Note).As(out _infoText)) { PressedTint = Color.White }
                .FillWidth().Tall(96).As(out sRdebugButton))).FillWidth().As(out _scroll))
        .Do(sheet => sheet.Body.Padding = sheet.Body.Padding with { Bottom = 0 });

    private static Button Link(string icon, string key) => Kit.Tappable(Kit.ListRow(icon, key, Kit.Chevron())).FillWidth();
}
