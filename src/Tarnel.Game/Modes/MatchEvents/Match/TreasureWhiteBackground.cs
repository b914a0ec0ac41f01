/*
 * Draws a disc behind the selected copy and keeps it there while the copy moves and pulses. Create
 * builds it hidden, SetParentTranform attaches and shows it, and ResetPos detaches and hides it.
 * In between, OnUpdate calls Follow every few frames to match the position and size of the copy.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Level.Hud.Props;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.MatchEvents.Match;

/// <summary>The white disc that lifts the selected copy of a match level off the map.</summary>
public sealed class TreasureWhiteBackground : Component
{
    private const float Diameter = 1.45f;
    private const float Margin = 1.15f;
    private const float minScale = 0.9f;
    private const float maxScale = 1.15f;

    /// <summary>The frames that the disc waits between two moves.</summary>
    private const int UpdateFrequency = 3;

    private readonly SpriteRenderer spriteRenderer = new() { Sprite = Kit.Sprite("match-halo") };
    private SceneObject? followTransform;
    private int updateCount;

    public bool IsShowing => Owner.Active;

    public static TreasureWhiteBackground Create(SceneObject parent)
    {
        var background = new SceneObject(nameof(TreasureWhiteBackground), parent) { Active = false }.Add<TreasureWhiteBackground>();
        var disc = background.spriteRenderer;
        // Dividing by the sprite's size makes the disc Diameter wide when its owner has scale 1,
        // whatever the size of the picture.
        new SceneObject("Disc", background.Owner) { LocalScale = Diameter * Vector2.One / disc.Sprite!.Size }.Add(disc);
        return background;
    }

    /// <summary>Stays just behind a copy until <see cref="ResetPos"/>.</summary>
    public void SetParentTranform(SceneObject transform)
    {
        var orders = transform.GetAllInTree<SpriteRenderer>().Select(sprite => sprite.SortingOrder);
        // One below the lowest sprite of the copy, so the copy must be lifted first: with its
        // lowest sprite at 7000 the disc gets 6999.
        spriteRenderer.SortingOrder = orders.DefaultIfEmpty().Min() - 1;
        (followTransform, Owner.Active) = (transform, true);
        Follow(transform);
    }

    public void ResetPos() => (followTransform, Owner.Active) = (null, false);

    protected override void OnUpdate()
    {
        // Follow resets the count to 0, so three frames pass and the fourth moves the disc. The
        // Exists test covers a copy that is gone.
        if (++updateCount > UpdateFrequency && followTransform.Exists())
            Follow(followTransform);
    }

    private void Follow(SceneObject copy)
    {
        var box = UseMagnifier.BoxAround(copy);
        // The longer side decides. A side of 1.2 gives 1.2 / 1.45 * 1.15, about 0.95; a side of 1
        // gives about 0.79 and is raised to 0.9, and a side of 2 gives about 1.59 and is cut to
        // 1.15.
        var scale = Math.Clamp(Math.Max(box.Size.X, box.Size.Y) / Diameter * Margin, minScale, maxScale);
        (Owner.Position, Owner.LocalScale, updateCount) = (box.Center, new Vector2(scale), 0);
    }
}
