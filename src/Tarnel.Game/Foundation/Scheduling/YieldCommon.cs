/*
 * Holds ready-made waits from half a second to five seconds, so that routines can yield a shared
 * object instead of making their own.
 */
using Tarnel.Engine.Routines;

namespace Tarnel.Game.Foundation.Scheduling;

/// <summary>Shared waits of common lengths, in game time.</summary>
public static class YieldCommon
{
    public static readonly Wait wait0_5S = Wait.Seconds(0.5f);
    public static readonly Wait wait1S = Wait.Seconds(1);
    public static readonly Wait wait2S = Wait.Seconds(2);
    public static readonly Wait wait3S = Wait.Seconds(3);
    public static readonly Wait wait5S = Wait.Seconds(5);
}
