/*
 * Writes up to three lines of ad timing over an open level. SetLevelADShow stores the switch and
 * creates or destroys the instance. In each update, ReadTimes takes the current values, Texts
 * turns them into the lines that apply, and OnUpdate copies these into the labels and blanks the
 * rest.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Theming;
using static System.FormattableString;

namespace Tarnel.Game.Debug;

/// <summary>Writes over an open level how long it is until the next interstitial, and whether one is loaded.</summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed class CheatLevelADShow : MonoSingleton<CheatLevelADShow>
{
    private const float LineHeight = 100;

    private static readonly RunLocal<bool> isShowLevelAD = new();

    private Label[] _lines = [];
    private InterstitialConfig? interstitialConfig;

    /// <summary>Empty while no level is on screen.</summary>
    private float? adTime;

    /// <summary>What is left of a new player's time without ads; empty for any other player.</summary>
    private float? newUserTime;

    public static bool IsShowLevelAD => isShowLevelAD.Value;

    /// <summary>
    /// The stored key is this property's own name, so renaming the property would read another key.
    /// </summary>
    private static int PlayerADGameTime => Preferences.GetInt(nameof(PlayerADGameTime));

    public static void SetLevelADShow(bool show)
    {
        // Stored before the instance is created, because ReadTimes checks the switch.
        isShowLevelAD.Value = show;
        if (show)
            TouchInstance();
        else
            DestroyInstance();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The font follows the screen's height: a height of 2000 gives a size of about 56.
        var style = Theme.Outlined((int)(Screen.Height * 0.028f), Theme.Plum) with { Color = Theme.TesterYellow };
        // The labels hang from the top left corner at 0, -100 and -200.
        _lines = [.. Enumerable.Range(0, 3)
            .Select(line => Kit.Label(style: style).OneLine().At(Anchor.TopLeft, 0, -line * LineHeight).KeptLeftToRight())];
        // The labels belong to the overlay layer, which is why OnDestroy has to destroy them one
        // by one.
        Ui.Overlays.With(_lines);
    }

    protected override void OnUpdate()
    {
        ReadTimes();
        var texts = Texts().ToList();
        // There may be fewer texts than labels. The surplus labels are emptied, or they would keep
        // the text of the last level.
        foreach (var (index, line) in _lines.Index())
            line.Text = texts.ElementAtOrDefault(index) ?? "";
    }

    protected override void OnDestroy() => Array.ForEach(_lines, line => line.Destroy());

    private void ReadTimes()
    {
        adTime = IsShowLevelAD && LevelManager.ActiveView is { IsActived: true } ? LevelManager.Instance.GetRemainTime() : null;
        // The configuration is fetched once and kept for this instance. With 300 as new_user_time
        // and 120 already played, 180 is left.
        if (adTime is not null && PelmConfig.PELM_NEWUSER)
            newUserTime = (interstitialConfig ??= GameConfig.GetConfig<InterstitialConfig>()).new_user_time - PlayerADGameTime;
    }

    private IEnumerable<string> Texts()
    {
        if (adTime is null)
            yield break;

        // This line comes first when it applies and pushes the other two down by one label.
        if (newUserTime is not null)
            yield return Invariant($"New User Time:{newUserTime:00.00}");
        // The format pads to two digits on each side, so 5.5 reads "05.50"; Invariant keeps the
        // decimal point in every language.
        yield return Invariant($"AD Time:{adTime:00.00}");
        yield return $"Inter Ready:{ADService.Instance.IsInterstitialADReady}";
    }
}
