using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.Catalogue;

namespace Tarnel.Game.Shop;

/// <summary>A product has been granted.</summary>
public sealed class EventIAPSuccess(IAPProduct product) : GameEvent
{
    public readonly IAPProduct product = product;
}

/// <summary>A pack of hints has been granted while a level is open.</summary>
public sealed class EventLevelCollectMagnifiers : GameEvent;

/// <summary>Coins have been exchanged for a prop.</summary>
public sealed class ExchangePropsEvent(PropsType propsType) : GameEvent
{
    public readonly PropsType propsType = propsType;
}

/// <summary>The player's plan has run out, and with it what a subscriber is spared and given.</summary>
public sealed class EventPlanEnded : GameEvent;
