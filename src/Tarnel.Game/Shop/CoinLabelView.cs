using Tarnel.Engine.Drawing;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop;

/// <summary>The player's coins, with a "+" that leads to the store.</summary>
public sealed class CoinLabelView : Widget
{
    private Picture _imgItemIcon = null!;
    private Label _txtItemNum = null!;
    private Button _btnAdd = null!;
    private Element _transAdd = null!;

    public void InitCoinLabel(Action? clickCallback, bool btnActive)
    {
        _btnAdd.ClearClicked();
        if (clickCallback is not null)
            _btnAdd.Clicked += clickCallback;
        AddListener();
        RefreshCountText();
        SetBtnActive(btnActive);
    }

    /// <summary>Makes the number follow every change of the balance.</summary>
    public void AddListener()
    {
        RemoveListener();
        EventMgr.Instance.AddListener<CoinChangeEvent>(CoinChangeHandler);
    }

    public void RemoveListener() => EventMgr.Instance.RemoveListener<CoinChangeEvent>(CoinChangeHandler);

    public void RefreshCountText() => ShowCount(PlayerDataMgr.Instance.Coin);

    /// <summary>Shows a number until the balance next changes.</summary>
    public void ShowCount(int count)
    {
        // A roll-up that is still under way would end on an older balance.
        _txtItemNum.KillTweens();
        _txtItemNum.Text = $"{count}";
    }

    public void SetBtnActive(bool active) => _transAdd.Active = _btnAdd.Interactable = active;

    /// <summary>Rolls the number from what it shows to the balance.</summary>
    public void UpdateToCurrentNum(float duration, float delay)
    {
        if (!int.TryParse(_txtItemNum.Text, out var shown))
            return;
        var balance = PlayerDataMgr.Instance.Coin;
        _txtItemNum.KillTweens();
        Tweens.Value(0, 1, duration, share => _txtItemNum.Text = $"{(int)Math.Round(double.Lerp(shown, balance, share))}")
            .WithDelay(delay).For(_txtItemNum);
    }

    /// <summary>Where coins fly to, in the world.</summary>
    public Vector2 GetIconPos() => _imgItemIcon.Position;

    protected override Element Build()
    {
        var chip = Kit.Chip("coin", Kit.Number().As(out _txtItemNum)).Padded(new Edges(0, 0, 0, 0));
        _imgItemIcon = (Picture)chip.Children[1];
        return chip.With(
            new Element(new Element(Kit.RoundButton("glyph-plus", Tone.Green, 96).As(out _btnAdd)).As(out _transAdd)).AtLeast(24, 0));
    }

    protected override void OnDestroy() => RemoveListener();

    private void CoinChangeHandler(CoinChangeEvent change) => RefreshCountText();
}
