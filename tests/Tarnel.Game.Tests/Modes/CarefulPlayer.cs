using Tarnel.Game.Level.Viewport;

namespace Tarnel.Game.Tests;

/// <summary>An estimate of how long a person needs for a level, which keeps the timed ones within reach.</summary>
public static class CarefulPlayer
{
    public const float SecondsPerFind = 1.5f;

    /// <summary>The square units of map that show between the top bar and the dock at playing zoom.</summary>
    private const float ViewArea = 95;
    private const float SecondsPerView = 6;

    /// <summary>The bank of cloud under the playable area, which needs no search.</summary>
    private const float CloudHeight = 6;

    /// <summary>The seconds in which the playable area of the open level is looked over once.</summary>
    public static float SecondsToSweep
    {
        get
        {
            var size = GameTouchManager.Instance.Bounds.Size;
            return size.X * (size.Y - CloudHeight) / ViewArea * SecondsPerView;
        }
    }
}
