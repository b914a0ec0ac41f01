/*
 * Gives the coin rules page its names and its fades, and leaves its behaviour to RulesPageView and
 * its content to Build.
 */
namespace Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;

/// <summary>Explains how a map's coin level is earned.</summary>
[View("Views/CoinRuleView", IsPreCache = true)]
public sealed partial class CoinRuleView : RulesPageView
{
    public override string ClassName => "BonusHelpView";
    public override string ViewName => "bonus_help";
    public override EViewShow ViewShow => EViewShow.Fade;
    public override EViewClose ViewClose => EViewClose.Fade;
}
