using Tarnel.Engine.Animation;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Level;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Viewport;

namespace Tarnel.Playtest;

// Playing on a map. The robot knows where the items are, but reaches them only by dragging, zooming and tapping.
public sealed partial class Robot
{
    private const int MostMoves = 40;
    private const float SecondsForPopups = 5;
    private const int MostTapsOnAMovingItem = 3;

    /// <summary>How long before a person's press the picture that they aimed at was drawn.</summary>
    public const float SeeingSeconds = 0.1f;

    /// <summary>How long a person's finger rests on the glass in a tap.</summary>
    private const float PersonsTapSeconds = 0.12f;

    /// <summary>A shorter drag might be taken for a tap.</summary>
    private const float ShortestDrag = 40;

    /// <summary>The part of the screen that the bar at the top and the dock at the bottom leave free.</summary>
    private static readonly Rect OpenScreen = new(140, 700, 800, 780);

    /// <summary>The items that a tap could reach, nearest to the camera first; those under a cover are left out.</summary>
    public IReadOnlyList<InteractionItem> Items
    {
        get
        {
            Host.Run.Enter();
            var camera = MapCamera.Owner.Position;
            return [.. Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.GetAllInTree<InteractionItem>())
                .Where(item => item.Owner.Get<Collider>() is { IsRunning: true } shape && !IsCovered(shape.WorldCenter))
                .OrderBy(item => Vector2.DistanceSquared(item.Owner.Position, camera))];
        }
    }

    private static Camera MapCamera => GameManager.Instance.mainCamera;

    /// <summary>Waits until a level is loaded and its loading cover has opened.</summary>
    public void WaitForLevel() =>
        WaitUntil(() => LevelManager.LoadType == LevelManager.ELoadType.Loaded && !ViewMgr.Instance.IsViewShow<LoadingView>());

    public void Find(InteractionItem item) => Find(item.Owner);

    /// <summary>
    /// Brings an item out into the open and taps it, again if it moved away under the finger, as a walker does when it
    /// turns round. A pop-up that stays in the way is the caller's to close.
    /// </summary>
    public void Find(SceneObject item)
    {
        Host.Run.Enter();
        var shape = item.GetInTree<Collider>() ?? throw Failure($"'{item.Path}' cannot be tapped.");
        for (var tap = 0; tap < MostTapsOnAMovingItem; tap++)
        {
            BringOut(() => shape.WorldCenter, item.Name);
            if (Collider.Cast(shape.WorldCenter, GameTouchManager.radius) is var hit && hit != shape)
                throw Failure($"A tap on '{item.Path}' would hit '{hit?.Owner.Path}'.");

            var aim = shape.WorldCenter;
            TapWorld(aim);
            var slipped = item.IsAlive && shape.IsRunning && Collider.Cast(aim, GameTouchManager.radius) != shape;
            if (!slipped)
                return;
        }

        throw Failure($"'{item.Path}' moved away from every tap.");
    }

    /// <summary>
    /// Taps an item once as a person does: the finger comes down where the item was drawn a moment before and rests a while
    /// before it lifts, however the item moves meanwhile. Says whether the tap reached the item.
    /// </summary>
    public bool TapAsSeen(InteractionItem item, float seenBefore = SeeingSeconds)
    {
        Host.Run.Enter();
        var shape = item.Owner.GetInTree<Collider>() ?? throw Failure($"'{item.Owner.Path}' cannot be tapped.");
        BringOut(() => shape.WorldCenter, item.Owner.Name);

        var seen = MapCamera.WorldToScreen(shape.WorldCenter);
        Wait(seenBefore);
        var hits = new List<Collider>();
        void Hear(Collider hit) => hits.Add(hit);
        GameTouchManager.Instance.OnClickCollider += Hear;
        try
        {
            Hold(seen, PersonsTapSeconds);
        }
        finally
        {
            GameTouchManager.Instance.OnClickCollider -= Hear;
        }

        return hits.Contains(shape);
    }

    /// <summary>The items within reach that ride on something animated, as people, carts and floats are.</summary>
    public IReadOnlyList<InteractionItem> MovingItems => [.. Items.Where(item => item.Owner.GetInParents<Animator>() is not null)];

    /// <summary>Drags the map until a point of it is on screen and clear of the interface.</summary>
    public void PanTo(Vector2 mapPoint) => BringOut(() => mapPoint, $"the point {mapPoint}");

    /// <summary>Taps the empty map, and says where.</summary>
    public Vector2 Miss()
    {
        WaitForOpenMap();
        var spots = Enumerable.Range(0, 100).Select(index => OpenScreen.PointAt(new Vector2(index % 10, index / 10) / 9));
        foreach (var spot in spots.OrderBy(spot => Vector2.Distance(spot, OpenScreen.Center)))
        {
            if (Ui.Covers(spot) || Collider.Cast(MapCamera.ScreenToWorld(spot), 1.5f * GameTouchManager.radius) is not null)
                continue;

            TapAt(spot);
            return spot;
        }

        throw Failure("No empty map is in sight.");
    }

    private static bool IsCovered(Vector2 mapPoint) =>
        Collider.Cast(mapPoint, GameTouchManager.radius) is { Owner.Tag: GameTouchManager.CloudMaskTag };

    private void WaitForOpenMap() => WaitUntil(
        () => !Ui.Covers(OpenScreen.Center) && !Tweens.IsTweening(MapCamera.Owner), SecondsForPopups, "the map to lie open and still");

    private void BringOut(Func<Vector2> place, string name)
    {
        for (var move = 0; move < MostMoves; move++)
        {
            WaitForOpenMap();
            var onScreen = MapCamera.WorldToScreen(place());
            if (Screen.Bounds.Grown(-ShortestDrag).Contains(onScreen) && IsClearAround(onScreen))
                return;

            // At an edge of the map dragging does no more, but zooming in moves the point away from that edge.
            if (!TryDragBy(OpenScreen.Center - onScreen))
                TurnWheel(OpenScreen.Nearest(onScreen), notches: 2);
        }

        throw Failure($"Could not bring {name} out into the open.");

        static bool IsClearAround(Vector2 point) => !Ui.Covers(point) && !Ui.Covers(point - new Vector2(0, ShortestDrag));
    }

    private bool TryDragBy(Vector2 pixels)
    {
        var (before, from) = (MapCamera.Owner.Position, OpenScreen.Center);
        var to = Screen.Bounds.Grown(-1).Nearest(from + pixels);
        if (Vector2.Distance(from, to) >= ShortestDrag)
            Fling(from, to, 2 * HeadlessHost.FrameSeconds);

        return Vector2.Distance(before, MapCamera.Owner.Position) * MapCamera.PixelsPerUnit >= 1;
    }
}
