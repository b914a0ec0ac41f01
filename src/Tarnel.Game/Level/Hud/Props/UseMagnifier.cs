using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.Hud.Props;

/// <summary>The pulsing circle on the map that marks the item which a hint has found.</summary>
public sealed class UseMagnifier : Component
{
    private const float narrow = 0.7f;
    private const float PulseSeconds = 0.618f;
    private const float Diameter = 2;

    /// <summary>Above the scenery, the covers and the clouds.</summary>
    private const int SortingOrder = 30000;

    /// <summary>The frames that the circle waits between two moves.</summary>
    private const int UpdateFrequency = 3;

    private SceneObject? followTransform;
    private int updateCount;

    public bool IsShowing => Owner.Active;

    public static UseMagnifier Create(SceneObject parent)
    {
        var circle = new SceneObject(nameof(UseMagnifier), parent) { Active = false };
        AddRing(circle);
        return circle.Add<UseMagnifier>();
    }

    /// <summary>Draws the circle's picture about an object.</summary>
    public static SceneObject AddRing(SceneObject center)
    {
        var picture = Kit.Sprite("hint-circle");
        var ring = new SceneObject("Magnifier_Circle", center) { LocalScale = Diameter * Vector2.One / picture.Size };
        ring.Add(new SpriteRenderer { Sprite = picture, SortingOrder = SortingOrder });
        return ring;
    }

    public static bool isOnePicture(SceneObject transform) => transform.Children.Count == 1;

    public static Vector2 GetCenterPoint(SceneObject transform) => BoxAround(transform).Center;

    /// <summary>The box around an object's sprites; without any, an empty one at its position.</summary>
    public static Rect BoxAround(SceneObject transform)
    {
        var boxes = transform.GetAllInTree<SpriteRenderer>().Where(sprite => sprite.Owner.ActiveInHierarchy)
            .Select(sprite => sprite.Bounds);
        return boxes.DefaultIfEmpty(new Rect(transform.Position, Vector2.Zero))
            .Aggregate((all, next) => Rect.Between(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));
    }

    /// <summary>Circles an item until <see cref="ResetPos"/>; the hint button takes no presses meanwhile.</summary>
    public void ShowCircle(SceneObject item)
    {
        Owner.KillTweens();
        (followTransform, updateCount, Owner.LocalScale, Owner.Active) = (item, UpdateFrequency, Vector2.One, true);
        Owner.Position = GetCenterPoint(item);
        DoNarrow();
        LevelManager.ActiveView?.SetDisableADButton(false);
    }

    public void ResetPos()
    {
        Owner.KillTweens();
        (followTransform, Owner.Active) = (null, false);
        LevelManager.ActiveView?.SetDisableADButton(true);
    }

    protected override void OnUpdate()
    {
        if (++updateCount > UpdateFrequency && followTransform.Exists())
            (Owner.Position, updateCount) = (GetCenterPoint(followTransform), 0);
    }

    private void DoNarrow() => Owner.ScaleTo(narrow, PulseSeconds).OnComplete(DoEnlarge);

    private void DoEnlarge() => Owner.ScaleTo(1, PulseSeconds).OnComplete(DoNarrow);
}
