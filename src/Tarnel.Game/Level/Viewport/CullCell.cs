using Tarnel.Engine.Animation;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Level.Viewport;

/// <summary>A square of the map whose objects are drawn and animated, or hidden and paused, together.</summary>
internal sealed class CullCell(Vector2 corner)
{
    public const float Side = 5;

    private readonly Dictionary<SceneObject, Member> _members = [];

    public Rect Rect { get; } = new(corner, new Vector2(Side));

    public bool IsOn { get; private set; } = true;

    public void Add(SceneObject node, bool withAnimators)
    {
        var member = new Member([.. node.GetAllInTree<SpriteRenderer>()], withAnimators ? [.. node.GetAllInTree<Animator>()] : null);
        _members[node] = member;
        member.Switch(IsOn);
    }

    public void Remove(SceneObject node) => _members.Remove(node);

    /// <summary>Whether the cell pauses the animators of some of its objects, but not those of this one.</summary>
    public bool PausesOthersBut(SceneObject node) =>
        _members[node].Animators is null && _members.Values.Any(member => member.Animators is not null);

    public void Switch(bool isOn)
    {
        if (isOn == IsOn)
            return;

        IsOn = isOn;
        foreach (var member in _members.Values)
            member.Switch(isOn);
    }

    private readonly record struct Member(SpriteRenderer[] Renderers, Animator[]? Animators)
    {
        public void Switch(bool isOn)
        {
            foreach (var renderer in Renderers)
                renderer.Enabled = isOn;
            foreach (var animator in Animators ?? [])
                animator.Speed = isOn ? 1 : 0;
        }
    }
}
