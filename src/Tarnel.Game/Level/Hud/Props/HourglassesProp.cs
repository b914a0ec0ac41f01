/*
 * Ties the shared prop button to the hourglass kind and the player's TimerCount.
 */
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Level.Hud.Props;

/// <summary>The button that buys time.</summary>
public sealed class HourglassesProp : PropBase
{
    public override PropsType EPropsType => PropsType.Hourglasses;

    protected override int HeldCount => PlayerDataMgr.Instance.TimerCount;
}
