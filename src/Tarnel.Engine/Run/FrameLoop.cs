namespace Tarnel.Engine.Run;

/// <summary>The stages of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    /// <summary>The host's events become this frame's touches and keys.</summary>
    Input,

    /// <summary>Finished background work and posted actions resume.</summary>
    Dispatch,

    /// <summary>The interface reacts to the touches.</summary>
    Interface,
    Update,
    Routines,
    Tweens,
    Animation,
    LateUpdate,
    Destruction,
    Layout,
}

/// <summary>The steps that make up a frame. Each system of the engine adds its own when it is first used.</summary>
public sealed class FrameLoop
{
    private readonly List<Action>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    public void Add(FramePhase phase, Action step) => _phases[(int)phase].Add(step);

    internal void Run()
    {
        foreach (var steps in _phases)
        {
            for (var i = 0; i < steps.Count; i++)
                Log.Guard(steps[i]);
        }
    }
}
