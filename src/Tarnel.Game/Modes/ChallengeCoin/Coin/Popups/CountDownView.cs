/*
 * Plays the four pictures of the countdown and then lets the level's clock run. OnShow starts the
 * CountDown routine, which closes the view after the last picture, and OnClose calls ContinueTime
 * on the opener given to SetData.
 */
using LevelAndUI.Challenge;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;

/// <summary>Counts a coin level in, a picture a second. The level's clock starts when it closes.</summary>
[View("Views/CountDownView", IsPreCache = true)]
public sealed class CountDownView : ViewBase
{
    /// <summary>
    /// Shown in this order, a second each, so the view stays for about four seconds.
    /// </summary>
    private static readonly string[] sprites = ["count-3", "count-2", "count-1", "count-go"];

    private Element scaleTarget = null!;
    private Picture image = null!;
    private CoinLevelAndUI? coinLevelAndUi;

    public override string ClassName => "BonusCountdownView";
    public override string ViewName => "bonus_countdown";
    public override EViewLayer ViewLayer => EViewLayer.PopLayer;
    public override EViewShow ViewShow => EViewShow.None;
    public override EViewClose ViewClose => EViewClose.Fade;

    public void SetData(CoinLevelAndUI opener) => coinLevelAndUi = opener;

    /// <summary>
    /// Does nothing, so the back key cannot cut the countdown short.
    /// </summary>
    public override void Back()
    {
    }

    protected override Element Build() =>
        Kit.Celebration(new Element(Kit.Rays(900), new Picture().As(out image)).As(out scaleTarget));

    protected override void OnShow(object?[] datas) => StartRoutine(CountDown());

    /// <summary>
    /// Without an opener there is no clock to continue, and closing does nothing more.
    /// </summary>
    protected override void OnClose() => coinLevelAndUi?.LevelView.ContinueTime();

    private IEnumerator CountDown()
    {
        // Played once for the whole countdown, not once a picture.
        MusicManager.Instance.PlayEffectMusic(ESoundType.AudioCountDown);
        foreach (var name in sprites)
        {
            image.Sprite = Kit.Sprite(name);
            (name == sprites[0] ? scaleTarget : image).Scaled(0.3f).ScaleTo(1, 0.65f);
            // The growth takes 0.65 s, so each picture stands at full size for about 0.35 s before
            // the next.
            yield return YieldCommon.wait1S;
        }

        CloseSelf();
    }
}
