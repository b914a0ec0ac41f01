using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Game.Level.Hud.Feedback;

namespace Tarnel.Game.Level.Hud.Banner;

/// <summary>A kind of item as the banner shows it.</summary>
public readonly record struct BannerKind(string Name, Sprite? Picture, int Found, int Total);

/// <summary>The strip with a slot for each kind of item, and the flights into and out of its slots.</summary>
/// <param name="sky">The layer on which pictures fly.</param>
public sealed class ItemBanner(Element sky) : Widget
{
    private const float ScrollSeconds = 0.25f;

    /// <summary>The point of the interface, in world units, through which the opening flights bend.</summary>
    private static readonly Vector2 approachCenterPos = new(0.4f, 0.2f);

    private readonly Template _item_obj = new(nameof(CollectItem), () => new CollectItem());
    private readonly Template _flyer = new(nameof(ClickedSuccess), () => new ClickedSuccess());
    private readonly Pool _CollectItemPool = new();
    private readonly Pool _ClickedSuccessPool = new();
    private readonly OrderedDictionary<string, CollectItem> collectItemDic = [];
    private readonly ItemComplete _itemComplete = new();
    private ScrollView _bottomBanner = null!;
    private Row _content = null!;
    private CollectItem? lastCollectItem;
    private float _completeItemEndX;

    /// <summary>The kind that was found last, around which the strip shows what room the kinds still to find leave.</summary>
    private string? _latest;

    /// <summary>A completed kind has gone to the end since the strip last moved to show the kinds still to find.</summary>
    private bool _settles;

    /// <summary>The slots by kind, in the order of the strip.</summary>
    public IReadOnlyDictionary<string, CollectItem> Slots => collectItemDic;

    /// <summary>A completed kind flies to the last slot in sight, not to the first one beyond.</summary>
    public bool CompletesInSight { get; set; }

    private float scrollViewCount => _bottomBanner.Width / CollectItem.Width;

    /// <summary>The slots that stand left of one that has been scrolled to.</summary>
    private int leftCount => (int)(scrollViewCount * 0.5f + 0.5f) - 1;

    public CollectItem? SlotOf(string name) => collectItemDic.GetValueOrDefault(name);

    /// <summary>Gives each kind a slot, complete kinds last. The pictures of the slots in sight fly in.</summary>
    public void Fill(IEnumerable<BannerKind> kinds)
    {
        Clear();
        foreach (var kind in kinds.OrderBy(kind => kind.Found >= kind.Total))
            AddSlot(kind);

        var inSight = (int)MathF.Ceiling(scrollViewCount);
        foreach (var slot in collectItemDic.Values.Take(inSight))
            FlyPictureIn(slot);

        var endSlot = collectItemDic.Values.Take(CompletesInSight ? inSight : inSight + 1).LastOrDefault();
        _completeItemEndX = endSlot?.Center.X ?? 0;
        HideOffScreen();
    }

    /// <summary>Takes all slots away. Flights under way end without arriving.</summary>
    public void Clear()
    {
        StopBreathing();
        _bottomBanner.KillTweens();
        _bottomBanner.Offset = 0;
        (_latest, _settles) = (null, false);
        _itemComplete.Cancel();
        collectItemDic.Clear();
        _CollectItemPool.DespawnAll();
        _ClickedSuccessPool.DespawnAll();
    }

    /// <summary>Scrolls to a kind's slot while its picture grows, and then flies it in. Without a slot it arrives at once.</summary>
    public void FlyIn(string name, Vector2 from, Func<CollectItem, Vector2> destination, Action? arrived)
    {
        if (SlotOf(name) is not { } slot)
        {
            arrived?.Invoke();
            return;
        }

        var flyer = SpawnFlyer();
        flyer.ShowSuccessScale(slot.Picture, from, (() => _ClickedSuccessPool.Despawn(flyer.Owner)) + arrived);
        _latest = name;
        Scroll(SettledPosition(name)).OnComplete(() =>
        {
            // A slot that an earlier flight has completed is about to leave for the end of the strip, and is not chased.
            var target = destination(slot);
            flyer.ShowSuccessBezier(() => slot.IsComplete() ? target : target = destination(slot));
        });
    }

    /// <summary>
    /// Brings a tapped slot to the middle. A slot that breathes points out a kind still to find, and the strip then keeps
    /// the others to find in sight as well.
    /// </summary>
    public void ScrollTo(string name, bool breathes)
    {
        var scroll = Scroll(breathes ? SettledPosition(name) : CentredPosition(name));
        if (!breathes)
            return;

        var slot = lastCollectItem = SlotOf(name);
        scroll.OnComplete(() =>
        {
            if (slot == lastCollectItem)
                slot?.StartScale();
        });
    }

    public void StopBreathing()
    {
        lastCollectItem?.PauseScale();
        lastCollectItem = null;
    }

    /// <summary>Flies a completed kind's picture along the strip; from then on the kind is the last.</summary>
    public void FlyAway(Vector2 startPos, Sprite? image, string name, Action? arrived) =>
        _itemComplete.ShowCompleteAnmi(image, startPos, startPos with { X = _completeItemEndX }, () =>
        {
            if (collectItemDic.Remove(name, out var slot))
                collectItemDic.Add(name, slot);

            arrived?.Invoke();
            _settles = true;
        });

    public void HideOffScreen()
    {
        var screen = Ui.Camera.View.Grown(0.6f);
        foreach (var slot in collectItemDic.Values)
            slot.CircleObj.Active = slot.Center.X >= screen.Left && slot.Center.X <= screen.Right;
    }

    protected override Element Build() => new Element(
        new ScrollView(Axis.Horizontal, new Row(0).As(out _content)).Fill()
            .Do(strip => strip.Scrolled += _ => HideOffScreen()).As(out _bottomBanner),
        _itemComplete).FillWidth().Tall(CollectItem.Height);

    private void AddSlot(BannerKind kind)
    {
        var slot = _CollectItemPool.Spawn(_item_obj, _content).Get<CollectItem>()!;
        slot.Init(kind.Picture, kind.Total, kind.Found, kind.Name);
        collectItemDic[kind.Name] = slot;
    }

    private void FlyPictureIn(CollectItem slot)
    {
        if (slot.Picture is not { } picture)
            return;

        var flyer = SpawnFlyer();
        slot.AwaitPicture();
        flyer.ShowApproachBezier(approachCenterPos, slot.Center, picture, () =>
        {
            slot.SetSprite(picture);
            slot.ApproachScale();
            _ClickedSuccessPool.Despawn(flyer.Owner);
        });
    }

    private ClickedSuccess SpawnFlyer() => _ClickedSuccessPool.Spawn(_flyer, sky).Get<ClickedSuccess>()!;

    /// <summary>Where the strip brings a kind's slot as near to its middle as the ends allow.</summary>
    private float CentredPosition(string name)
    {
        var beyond = collectItemDic.Count - scrollViewCount;
        return beyond > 0 ? Math.Clamp((collectItemDic.IndexOf(name) - leftCount) / beyond, 0, 1) : 0;
    }

    /// <summary>
    /// Where the strip shows every kind still to find that fits, or is filled with them when they do not all fit, and is
    /// otherwise as near to bringing a kind's slot to the middle as that leaves room for.
    /// </summary>
    private float SettledPosition(string name)
    {
        var beyond = collectItemDic.Count - scrollViewCount;
        if (beyond <= 0)
            return 0;

        var start = (float)collectItemDic.IndexOf(name) - leftCount;
        var left = collectItemDic.Values.Index().Where(slot => !slot.Item.IsComplete()).Select(slot => slot.Index).ToList();
        if (left.Count > 0)
        {
            var (first, end) = ((float)left[0], left[^1] + 1f);
            var (lowest, highest) = end - first <= scrollViewCount ? (end - scrollViewCount, first) : (first, end - scrollViewCount);
            start = Math.Clamp(start, lowest, highest);
        }

        return Math.Clamp(start / beyond, 0, 1);
    }

    /// <summary>
    /// Once a completed kind has gone to the end and the strip has come to rest, it moves to show the kinds still to find
    /// again. A finger on the strip takes over from that.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (_bottomBanner.IsDragging)
            _settles = false;
        if (!_settles || Tweens.IsTweening(_bottomBanner))
            return;

        _settles = false;
        if (_latest is { } name && collectItemDic.ContainsKey(name))
            Scroll(SettledPosition(name));
    }

    /// <summary>A scroll under way jumps to its end first, which starts the flight that waits for it.</summary>
    private Tween Scroll(float position)
    {
        _bottomBanner.KillTweens(complete: true);
        return _bottomBanner.ScrollTo(position, ScrollSeconds);
    }
}
