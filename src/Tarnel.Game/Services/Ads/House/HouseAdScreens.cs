using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;
using Tarnel.Engine.UserInput;
using Tarnel.Platform.Ads.House;

namespace Tarnel.Game.GameServices.Ads.House;

/// <summary>Draws the platform's sample ads with the game's art, above every view. The creatives take turns.</summary>
public sealed class HouseAdScreens : IAdScreens
{
    private int _turn;
    private AdShowing? _showing;
    private AdStatusPanel? _statusPage;

    public HouseAdScreens() => GameRun.Current.Loop.Add(FramePhase.Interface, TakeBackKey);

    public IDisposable ShowBanner(HouseBanner banner)
    {
        var panel = new BannerAdPanel(banner, NextCreative());
        var shown = Show(panel);

        // A banner that arrives late must not lie on top of another overlay.
        panel.Panel.SiblingIndex = 0;
        return shown;
    }

    public IDisposable ShowFullScreen(AdShowing showing)
    {
        _showing = showing;
        return Show(new FullScreenAdPanel(showing, NextCreative()));
    }

    public void ShowStatusPage(IReadOnlyList<(string Label, string Value)> facts)
    {
        _statusPage?.Panel.Destroy();
        _statusPage = new AdStatusPanel(facts);
        Show(_statusPage);
    }

    private static Overlay Show(Widget widget)
    {
        widget.Panel.SetParent(Ui.Overlays);
        return new Overlay(widget.Panel);
    }

    private AdCreative NextCreative() => AdCreative.All[_turn++ % AdCreative.All.Count];

    /// <summary>Runs before the views' frame, so that the key never reaches the game behind an ad.</summary>
    private void TakeBackKey()
    {
        if (!Input.BackPressed)
            return;

        if (_showing is { IsClosed: false })
            _showing.Close();
        else if (_statusPage.Exists())
            _statusPage.Panel.Destroy();
        else
            return;

        Input.ClaimBack();
    }

    private sealed class Overlay(Element panel) : IDisposable
    {
        public void Dispose()
        {
            panel.Active = false;
            panel.Destroy();
        }
    }
}
