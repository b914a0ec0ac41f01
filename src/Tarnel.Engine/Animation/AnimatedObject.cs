using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;

namespace Tarnel.Engine.Animation;

/// <summary>Something that shows a tinted sprite, in the world or in the interface.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }

    Color Color { get; set; }
}

/// <summary>Lays poses over an object that others may move, scale or recolour meanwhile, and undoes none of that.</summary>
internal sealed class AnimatedObject(string target, SceneObject node)
{
    private readonly ISpriteHolder? _holder = node as ISpriteHolder ?? node.Get<ISpriteHolder>();
    private Pose _pose = Pose.Rest;
    private Overlaid<Vector2> _position;
    private Overlaid<float> _rotation;
    private Overlaid<Vector2> _scale;
    private Overlaid<Color> _color;
    private Overlaid<float> _opacity;
    private Overlaid<Sprite?> _sprite;

    public string Target { get; } = target;

    public void Show(in Pose pose)
    {
        if (pose == _pose || !node.IsAlive)
            return;

        Place(pose);
        if (_holder is not null)
            Paint(_holder, pose);
        else if (node is Element group && pose.Tint.A != _pose.Tint.A)
            group.Opacity = _opacity.Shown = _opacity.RestOf(group.Opacity, group.Opacity) * pose.Tint.A;

        _pose = pose;
    }

    private void Place(in Pose pose)
    {
        var (position, rotation) = (node.LocalPosition, node.LocalRotation);
        if (pose.Offset != _pose.Offset)
            node.LocalPosition = _position.Shown = _position.RestOf(position, position - _pose.Offset) + pose.Offset;
        if (pose.Turn != _pose.Turn)
            node.LocalRotation = _rotation.Shown = _rotation.RestOf(rotation, rotation - _pose.Turn) + pose.Turn;
        if (pose.Scale != _pose.Scale)
            node.LocalScale = _scale.Shown = _scale.RestOf(node.LocalScale, node.LocalScale) * pose.Scale;
    }

    private void Paint(ISpriteHolder holder, in Pose pose)
    {
        if (pose.Tint != _pose.Tint)
            holder.Color = _color.Shown = _color.RestOf(holder.Color, holder.Color) * pose.Tint;
        if (pose.Sprite != _pose.Sprite)
        {
            var own = _sprite.RestOf(holder.Sprite, holder.Sprite);
            holder.Sprite = _sprite.Shown = pose.Sprite ?? own;
        }
    }

    /// <summary>A property's value at rest, and the value that the animation last gave it.</summary>
    private struct Overlaid<T>
    {
        public T Shown;
        private T _rest;

        /// <summary>The value at rest: as it was, unless someone else has changed the property since.</summary>
        public T RestOf(T present, T restIfChanged) =>
            EqualityComparer<T>.Default.Equals(present, Shown) ? _rest : _rest = restIfChanged;
    }
}
