/// <summary>
/// Shows a coin count in a chip with a plus button. Build creates the label and the button that the
/// other methods use, so it must run before InitCoinLabel, SetBtnActive or RefreshCountText. The
/// count is copied from the player's data only when RefreshCountText is called; it does not follow
/// later changes.
/// </summary>
public sealed class CoinLabelView : Widget
{
    private Label _txtItemNum = null!;
    private Button _btnAdd = null!;

    public void InitCoinLabel(Action? clickCallback, bool btnActive)
    {
        // Adds a handler and does not replace earlier ones, so call this once for each built
        // widget.
        _btnAdd.Clicked += clickCallback;
        SetBtnActive(btnActive);
    }

    public void RemoveListener() { }
    public void RefreshCountText() => _txtItemNum.Text = $"{PlayerDataMgr.Instance.Coin}";
    public void SetBtnActive(bool active) => _btnAdd.Active = active;
    public void UpdateToCurrentNum(float duration, float delay) { }
    public Vector2 GetIconPos() => Panel.Position;
    protected override Element Build() => Kit.Chip("coin", Kit.Number().As(out _txtItemNum), Kit.RoundButton("glyph-plus", Tone.Green, 96).As(out _btnAdd));
}
