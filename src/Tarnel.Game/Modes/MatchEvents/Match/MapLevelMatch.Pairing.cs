using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Level;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Modes.MatchEvents.Match;
using Tarnel.Platform.Haptics;

namespace LevelAndUI.Match;

// Selecting a copy, pairing it with the other, pointing at one, and passing the map.
public sealed partial class MapLevelMatch
{
    private const int LiftedOrder = 7000;
    private const float DischargeValue = 1.5f;
    private const float PulseSeconds = 0.618f;

    private bool _isPassed;

    /// <summary>The selected copy, if there is one.</summary>
    public ItemData? OneFindItem { get; private set; }

    /// <summary>Every pair is made: the map has been passed, or will be when the last has reached the banner.</summary>
    public bool IsCleared => _isPassed || allPassCount >= allNeedFindCount;

    public override bool HasHintTarget => !IsCleared;

    private static TreasureWhiteBackground WhiteBackground => LevelManager.Instance.TreasureWhiteBackground;

    public override void FindItem(SceneObject item)
    {
        var name = allItemTransform.FirstOrDefault(copies => copies.Value.Has(item)).Key;
        if (name is null || IsCleared || item == OneFindItem?.transform)
            return;

        if (!MusicManager.Instance.isVibrateMute)
            VibrationController.Instance.Vibration(HapticPattern.MediumImpact);
        View.PauseItemBarZoom();
        if (name == OneFindItem?.itemName)
            MakePair(name, OneFindItem.transform, item);
        else
            Select(name, item);
    }

    /// <summary>Points at the partner of the selected copy, or else at any item.</summary>
    public override void MagnifierFindItem()
    {
        CountHint();
        if (OneFindItem is var (name, copy, _))
            ShowHint(allItemTransform[name].OtherThan(copy));
        else if (CurLevelTreasuresData.GetARandomTreasuresName() is { } any && allItemTransform.TryGetValue(any, out var copies))
            ShowHint(copies.transform1);
    }

    /// <summary>Passes the map, once, and deals the arrangement of its next play.</summary>
    public override void OnPassMap()
    {
        if (_isPassed || curLevelTreasuresData is null)
            return;

        _isPassed = true;
        CelebratePass();
        GetLevelTreasuresData(isRefreshData: true);
    }

    /// <summary>Pairs one item, for testers.</summary>
    public void DebugFindItem()
    {
        if (allItemTransform.Values.FirstOrDefault() is not var (first, second))
            return;

        first.Get<InteractionItem>()?.ShowEffect();
        second.Get<InteractionItem>()?.ShowEffect();
    }

    private static int GetLayer(SceneObject copy) => copy.GetInTree<SpriteRenderer>()?.SortingOrder ?? 700;

    /// <summary>Gives a copy's first sprite this drawing order; the others keep their distance from it.</summary>
    private static void Modify_Layer(SceneObject copy, int layer)
    {
        var shift = layer - GetLayer(copy);
        foreach (var sprite in copy.GetAllInTree<SpriteRenderer>())
            sprite.SortingOrder += shift;
    }

    /// <summary>Lifts a copy above the scenery and lets it pulse.</summary>
    private static void TreasureScale(SceneObject copy)
    {
        Modify_Layer(copy, LiftedOrder);
        Tweens.Sequence().Then(copy.ScaleTo(DischargeValue, PulseSeconds)).Then(copy.ScaleTo(1, PulseSeconds))
            .WithLoops(Tween.Forever).For(copy);
    }

    private void Select(string name, SceneObject copy)
    {
        PutSelectedBack();
        OneFindItem = new ItemData(name, copy, GetLayer(copy));
        TreasureScale(copy);
        View.MoveItemBanner(name, IsScale: true);
        WhiteBackground.SetParentTranform(copy);
    }

    private void PutSelectedBack()
    {
        if (OneFindItem is not var (_, copy, order))
            return;

        Modify_Layer(copy, order);
        copy.KillTweens();
        copy.LocalScale = Vector2.One;
    }

    private void MakePair(string name, SceneObject selected, SceneObject tapped)
    {
        OneFindItem = null;
        WhiteBackground.ResetPos();
        allItemTransform.Remove(name);
        RemoveItem(selected);
        RemoveItem(tapped);

        CurLevelTreasuresData.MarkPaired(name);
        CurLevelTreasuresData.Save(isPromptly: true);
        ChestSystem.Instance.AddFindCount(2);
        LevelManager.Instance.isFindTreasure = true;
        Analytics.TreasureFind(GameType, MapID, name);
        FindItemAnim(name, selected.Position, tapped.Position, IsCleared ? PassAfterPopups : null);
    }

    /// <summary>Both copies fly to the item's slot; the second completes it and runs the action.</summary>
    private void FindItemAnim(string id, Vector2 pos1, Vector2 pos2, Action? successAction)
    {
        View.RefreshItems(id, LevelViewBase.ToViewPoint(pos1), null, isShowScaleTipAndPassAction: false);
        View.ShowFind(id, pos2, successAction);
    }

    /// <summary>A selected copy, with the drawing order that it had before it was lifted.</summary>
    public sealed record ItemData(string itemName, SceneObject transform, int lastLayer);
}
