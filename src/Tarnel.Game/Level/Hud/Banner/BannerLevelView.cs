using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Banner;
using Tarnel.Game.Theming;

namespace LevelAndUI;

/// <summary>A level view whose dock holds a progress bar and the item banner: find-it, match and the daily event.</summary>
public abstract class BannerLevelView<T, T2, T3> : HudLevelView<T, T2, T3>
    where T : InternalMapLevelBase<T, T2, T3>
    where T2 : InternalLevelViewBase<T, T2, T3>
    where T3 : InternalLevelAndUIBase<T, T2, T3>
{
    private Slider _progressBarImage = null!;
    private Label _completeMap = null!;
    private bool _awaitsSlots;

    public ItemBanner Banner { get; private set; } = null!;

    public override int AllItemTransformCount => Banner.Slots.Count;

    public override CollectTip CollectTip { get; } = new();

    /// <summary>The kinds of the map in their order. Those that are complete get their slots after the others.</summary>
    protected abstract IEnumerable<BannerKind> Kinds { get; }

    /// <summary>The two numbers of the progress bar.</summary>
    protected abstract (int Found, int Total) Progress { get; }

    /// <summary>With the flag clear the picture only flies, and the slot and the action wait for another flight.</summary>
    public override void RefreshItems(string name, Vector2 clickPos, Action? successAction, bool isShowScaleTipAndPassAction = true)
    {
        var arrived = isShowScaleTipAndPassAction ? () => Collect(name, successAction) : (Action?)null;
        Banner.FlyIn(name, clickPos, GetEndPos, arrived);
    }

    public override void MoveItemBanner(string name, bool IsScale) => Banner.ScrollTo(name, breathes: IsScale);

    public override void ShowItemComplete(Vector2 startPos, Sprite? image, string itemKey, Action? completeAction) =>
        Banner.FlyAway(startPos, image, itemKey, completeAction);

    public override void SetCompletemapText()
    {
        var (found, total) = Progress;
        _progressBarImage.Value = total > 0 ? (float)found / total : 0;
        _completeMap.Text = $"{found}/{total}";
        Dock.Compact.UpdateFillAmount(_progressBarImage.Value);
        Dock.Compact.UpdateProgress(_completeMap.Text);
    }

    public override void RefreshDataAtNext()
    {
        _awaitsSlots = false;
        ClickedSuccessLabel.Reset();
        CollectTip.Hide();
        try
        {
            Banner.Clear();
        }
        catch (Exception exception)
        {
            GameLog.LogError("对象池Despawn失败" + exception);
        }
    }

    public override void PauseItemBarZoom() => Banner.StopBreathing();

    public override void HideOffScreen() => Banner.HideOffScreen();

    /// <summary>Answers a find whole: the flight, the label and the progress. With a pass action, the level has ended.</summary>
    public void ShowFind(string name, Vector2 mapPoint, Action? passAction)
    {
        if (passAction is not null)
            EndLevel();

        try
        {
            RefreshItems(name, ToViewPoint(mapPoint), passAction);
            var kind = Kinds.First(kind => kind.Name == name);
            ShowFoundLabel(mapPoint, kind.Picture, kind.Total, kind.Found, name);
            SetCompletemapText();
        }
        catch (Exception exception)
        {
            GameLog.LogError("找到物品后的一些数据获取失败" + exception);
        }
    }

    /// <summary>Fills the banner now. Unless a view asks for that, it is filled once the dock has risen.</summary>
    protected void InstanceItems()
    {
        _awaitsSlots = false;
        Banner.Fill(Kinds);
    }

    /// <summary>Leaves a find-it or match level at once; its record keeps what was found.</summary>
    protected void LeaveForHome()
    {
        MapLevel.ReportEnd(isSuccess: false);
        LevelManager.Instance.UnLoadCurrentLevelAndUi();
        ViewMgr.Instance.ShowView<BackgroundView>(true);
    }

    /// <summary>The map was left between its last find and its pass, which is made up for as soon as the level has opened.</summary>
    protected void PassOnceOpen()
    {
        EndLevel();
        this.StartDelayed(frames: 1, MapLevel.OnPassMap);
    }

    /// <summary>What stands at the end of the progress bar.</summary>
    protected virtual Element? BuildProgressMark() => null;

    protected sealed override Element BuildDockContent()
    {
        Banner = new ItemBanner(effectParent.With(CollectTip));
        return Kit.Column(Theme.SmallGap,
            Kit.Row(Theme.SmallGap,
                Kit.Bar(Tone.Green, Kit.Label().As(out _completeMap)).As(out _progressBarImage),
                BuildProgressMark()).FillWidth(6).Tall(56),
            Banner);
    }

    protected override void OnInitView()
    {
        base.OnInitView();
        Dock.Raised += () =>
        {
            if (_awaitsSlots)
                InstanceItems();
        };
    }

    protected override void OnShow(object?[] datas)
    {
        base.OnShow(datas);
        SetCompletemapText();
        _awaitsSlots = true;
    }

    protected override void OnClose()
    {
        base.OnClose();
        RefreshDataAtNext();
    }

    private Vector2 GetEndPos(CollectItem slot) => Dock.isShowItemBanner ? slot.Center : Dock.TogglePosition;

    private void Collect(string name, Action? successAction)
    {
        if (Banner.SlotOf(name) is { } slot)
        {
            // Of two flights close together the first already shows the final count; a slot completes only once.
            var found = Kinds.First(kind => kind.Name == name).Found;
            if (found != slot.Passcount || !slot.IsComplete())
                slot.RefreshText(found);

            MusicManager.Instance.PlayEffectMusic(ESoundType.TreasureCollect);
        }

        successAction?.Invoke();
    }
}
