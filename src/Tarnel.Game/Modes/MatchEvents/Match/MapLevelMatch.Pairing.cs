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

    private void Select(string name, SceneObject copy)
    {
        PutSelectedBack();
        OneFindItem = new ItemData(name, copy, copy.GetInTree<SpriteRenderer>()?.SortingOrder ?? 700);
        SetOrder(copy, LiftedOrder);
        Tweens.Sequence().Then(copy.ScaleTo(DischargeValue, PulseSeconds)).Then(copy.ScaleTo(1, PulseSeconds))
            .WithLoops(Tween.Forever).For(copy);
        View.MoveItemBanner(name, IsScale: true);
        WhiteBackground.SetParentTranform(copy);
    }

    private void PutSelectedBack()
    {
        if (OneFindItem is not var (_, copy, order))
            return;

        SetOrder(copy, order);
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
        if (!IsCleared)
            CurLevelTreasuresData.Save(isPromptly: true);
        ChestSystem.Instance.AddFindCount(2);
        LevelManager.Instance.isFindTreasure = true;
        Analytics.TreasureFind(GameType, MapID, name);

        View.RefreshItems(name, LevelViewBase.ToViewPoint(selected.Position), null, isShowScaleTipAndPassAction: false);
        View.ShowFind(name, tapped.Position, IsCleared ? PassAfterPopups : null);
    }

    /// <summary>A selected copy, with the drawing order that it had before it was lifted.</summary>
    public sealed record ItemData(string itemName, SceneObject transform, int lastLayer);
}
