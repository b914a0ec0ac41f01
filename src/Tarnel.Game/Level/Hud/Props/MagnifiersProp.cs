/*
 * Ties the shared prop button to the magnifier kind and the player's MagnifierCount.
 */
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Level.Hud.Props;

/// <summary>The hint button.</summary>
public sealed class MagnifiersProp : PropBase
{
    public override PropsType EPropsType => PropsType.Magnifier;

    protected override int HeldCount => PlayerDataMgr.Instance.MagnifierCount;
}
