using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Animation;

/// <summary>Plays a clip on its object and those below it, and other clips in its place when they are triggered.</summary>
public sealed class Animator : Component, IAnimated
{
    private readonly List<AnimatedObject> _targets = [];
    private AnimationClip? _triggered;
    private AnimationClip? _bound;
    private Renderer[]? _renderers;
    private float _time;

    /// <summary>What plays while nothing is triggered.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>The clips that <see cref="SetTrigger"/> starts by name. Unless it loops, each plays once.</summary>
    public List<AnimationClip> States { get; init; } = [];

    /// <summary>The share of <see cref="Clip"/> at which it begins, so that objects with one clip are out of step.</summary>
    public float Phase { get; set; }

    /// <summary>At 0 the animation waits where it is.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Waits while none of the renderers in its tree lies in the main camera's view.</summary>
    public bool StopsOffScreen { get; set; }

    /// <summary>Overrides <see cref="StopsOffScreen"/>, for one that must stay in step with others, like a car in its lane.</summary>
    public bool KeepsTime { get; set; }

    public AnimationClip? Playing => _triggered ?? Clip;

    public void SetTrigger(string name)
    {
        _triggered = States.Find(state => state.Name == name)
            ?? throw new ArgumentException($"The animator of '{Owner.Path}' has no state '{name}'.", nameof(name));
        Begin(_triggered);
    }

    void IAnimated.Advance(float seconds)
    {
        if (Speed == 0 || StopsOffScreen && !KeepsTime && !IsInView())
            return;

        if (_triggered is { Loops: false } && _time >= _triggered.Length)
            _triggered = null;
        if (Playing != _bound)
            Begin(Playing);
        if (_bound is not { } clip)
            return;

        _time += seconds * Speed;
        _time = clip is { Loops: true, Length: > 0 } ? _time % clip.Length : Math.Min(_time, clip.Length);
        foreach (var target in _targets)
            target.Show(clip.PoseOf(target.Target, _time));
    }

    protected override void OnEnable() => AnimationLoop.SetRunning(this, true);

    protected override void OnDisable() => AnimationLoop.SetRunning(this, false);

    private void Begin(AnimationClip? clip)
    {
        foreach (var target in _targets)
            target.Show(Pose.Rest);

        _targets.Clear();
        _bound = clip;
        if (clip is null)
            return;

        _time = clip == _triggered ? 0 : Phase * clip.Length;
        foreach (var name in clip.Tracks.Select(track => track.Target).Distinct())
        {
            if ((name.Length == 0 ? Owner : Owner.Find(name)) is { } node)
                _targets.Add(new AnimatedObject(name, node));
        }
    }

    private bool IsInView()
    {
        _renderers ??= [.. Owner.GetAllInTree<Renderer>()];
        if (_renderers.Length == 0 || Camera.Main is not { View: var view })
            return true;

        foreach (var renderer in _renderers)
        {
            if (renderer.Bounds.Overlaps(view))
                return true;
        }

        return false;
    }
}
