using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Formats.Level;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud;
using Tarnel.Game.Level.Hud.Banner;
using Tarnel.Game.Level.Hud.Feedback;
using Tarnel.Game.Shop;

namespace LevelAndUI;

/// <summary>The display over a map, as the map levels and the shared widgets drive it without knowing its mode.</summary>
public abstract class LevelViewBase : ViewBase
{
    public override string ClassName => "LevelView";

    public override string ViewName => "level";

    public override EViewLayer ViewLayer => EViewLayer.LevelLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    /// <summary>The number of slots in the item banner.</summary>
    public virtual int AllItemTransformCount => 0;

    public virtual CollectTip? CollectTip => null;

    public Element rectTransform => Panel;

    public abstract ClickedSuccessLabel ClickedSuccessLabel { get; }

    /// <summary>The mark that says that more of the map can be unlocked.</summary>
    public virtual Element? NextArea => null;

    public abstract ClickedMiss ClickedMiss { get; }

    /// <summary>Whether the clock of a daily-event run is going.</summary>
    public bool IsTiming { get; set; }

    /// <summary>The last item has been found. Until its next showing the view takes no touch, no back key and no miss.</summary>
    public bool HasEnded => !Controls.Interactable;

    /// <summary>Holds everything on the view that takes touches.</summary>
    protected abstract Element Controls { get; }

    protected abstract MoveEffect MoveEffect { get; }

    private static bool HasChest => LevelManager.Instance.currentGameType is GameType.FindIt or GameType.Match;

    /// <summary>The point of the interface that lies over a point of the map.</summary>
    public static Vector2 ToViewPoint(Vector2 mapPoint) =>
        Ui.Camera.ScreenToWorld(GameManager.Instance.mainCamera.WorldToScreen(mapPoint));

    /// <summary>Holds the player in the level from the last find on, so that leaving cannot lose the pass.</summary>
    public void EndLevel() => Controls.Interactable = false;

    /// <summary>The player has tapped the empty map, and the marker shows.</summary>
    public virtual void OnMiss()
    {
    }

    /// <summary>Flies a found item from a point of the interface into its slot; the action runs when it has arrived.</summary>
    public virtual void RefreshItems(string name, Vector2 clickPos, Action? successAction, bool isShowScaleTipAndPassAction = true)
    {
    }

    /// <summary>Scrolls the banner to an item's slot.</summary>
    public virtual void MoveItemBanner(string name, bool IsScale)
    {
    }

    public abstract void DownBanner();

    public abstract void UpBanner();

    /// <summary>Flies the picture of a completed kind to the end of the banner.</summary>
    public virtual void ShowItemComplete(Vector2 startPos, Sprite? image, string itemKey, Action? completeAction)
    {
    }

    /// <summary>Writes the found and the total count.</summary>
    public virtual void SetCompletemapText()
    {
    }

    /// <summary>Clears the view for the next map.</summary>
    public virtual void RefreshDataAtNext()
    {
    }

    /// <summary>Lets the hint button take presses, or not.</summary>
    public abstract void SetDisableADButton(bool isInteracbable);

    /// <summary>Stops the breathing of the selected item's slot.</summary>
    public virtual void PauseItemBarZoom()
    {
    }

    public abstract void RefreshMagnifierCount();

    public abstract void RefreshTesterButtons();

    /// <summary>Switches off the slots that lie outside the screen.</summary>
    public virtual void HideOffScreen()
    {
    }

    protected abstract void OnLevelCollectMagnifiers(EventLevelCollectMagnifiers collected);

    protected override void OnInitView()
    {
        base.OnInitView();
        ADService.Instance.DisplayBannerUnlessRemoved();
    }

    protected override void OnShow(object?[] datas)
    {
        base.OnShow(datas);
        Controls.Interactable = true;
        EventMgr.Instance.AddListener<EventLevelCollectMagnifiers>(OnLevelCollectMagnifiers);
        if (HasChest && ChestSystem.Instance.SpawnLevelChest(LevelManager.Instance.currentGameType, Panel) is { } chest)
            MoveEffect.AddRight(chest);
    }

    protected override void OnClose()
    {
        base.OnClose();
        EventMgr.Instance.RemoveListener<EventLevelCollectMagnifiers>(OnLevelCollectMagnifiers);

        // The chest is pooled and may stand on another view next, so it leaves from its resting place.
        MoveEffect.ResetPos();
        if (HasChest)
            ChestSystem.Instance.DespawnLevelChest();
    }
}
