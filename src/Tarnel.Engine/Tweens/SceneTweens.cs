/*
 * Wraps properties of scene objects, sprite renderers and cameras in read and write delegates,
 * from which Tweens builds a tween that is already playing. The starting value is read only once
 * the delay is over, so a tween sets out from wherever the object is by then. Binding the tween to
 * the object lets KillTweens find it and ends it when the object dies.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Tweening;

/// <summary>Tweens of the things in a scene. Each has the thing that it changes as its target.</summary>
public static class SceneTweens
{
    public static Tween MoveTo(this SceneObject node, Vector2 position, float seconds) =>
        Tweens.To(() => node.Position, value => node.Position = value, position, seconds).For(node);

    public static Tween MoveLocalTo(this SceneObject node, Vector2 position, float seconds) =>
        Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, position, seconds).For(node);

    /// <summary>
    /// The points must not be empty, since the last is read at once; the first leg starts at the
    /// node's own position.
    /// </summary>
    public static Tween MoveAlong(this SceneObject node, IReadOnlyList<Vector2> points, float seconds) =>
        Tweens.Along(() => node.Position, value => node.Position = value, points, seconds).For(node);

    public static Tween MoveLocalAlong(this SceneObject node, IReadOnlyList<Vector2> points, float seconds) =>
        Tweens.Along(() => node.LocalPosition, value => node.LocalPosition = value, points, seconds).For(node);

    public static Tween ScaleTo(this SceneObject node, Vector2 scale, float seconds) =>
        Tweens.To(() => node.LocalScale, value => node.LocalScale = value, scale, seconds).For(node);

    public static Tween ScaleTo(this SceneObject node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>
    /// Degrees are mixed as plain numbers: from 350 to 10 it turns back through 180.
    /// </summary>
    public static Tween RotateTo(this SceneObject node, float degrees, float seconds) =>
        Tweens.To(() => node.LocalRotation, value => node.LocalRotation = value, degrees, seconds).For(node);

    public static Tween TintTo(this SpriteRenderer renderer, Color color, float seconds) =>
        Tweens.To(() => renderer.Color, value => renderer.Color = value, color, seconds).For(renderer);

    /// <summary>
    /// Takes the renderer's current colour at each write, so a tint changed meanwhile is kept.
    /// </summary>
    public static Tween FadeTo(this SpriteRenderer renderer, float alpha, float seconds) =>
        Tweens.To(() => renderer.Color.A, value => renderer.Color = renderer.Color.WithAlpha(value), alpha, seconds).For(renderer);

    public static Tween ZoomTo(this Camera camera, float size, float seconds) =>
        Tweens.To(() => camera.Size, value => camera.Size = value, size, seconds).For(camera);

    /// <summary>
    /// Misses members of a sequence, which have left the playing list.
    /// </summary>
    public static void KillTweens(this IMortal target, bool complete = false) => Tweens.Kill(target, complete);
}
