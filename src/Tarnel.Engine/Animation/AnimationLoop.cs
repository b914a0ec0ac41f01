using Tarnel.Engine.Run;

namespace Tarnel.Engine.Animation;

internal interface IAnimated
{
    void Advance(float seconds);
}

/// <summary>Moves animators, particles and skeletons on by game time, between the update and the late update.</summary>
internal static class AnimationLoop
{
    private static readonly RunLocal<CallList<IAnimated>> running = new(() =>
    {
        var members = new CallList<IAnimated>();
        GameRun.Current.Loop.Add(
            FramePhase.Animation, () => members.ForEach(static (member, seconds) => member.Advance(seconds), GameTime.Delta));
        return members;
    });

    public static void SetRunning(IAnimated member, bool isRunning)
    {
        if (isRunning)
            running.Value.Add(member);
        else
            running.Value.Remove(member);
    }
}
