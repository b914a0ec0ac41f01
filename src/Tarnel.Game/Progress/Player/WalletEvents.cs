using Tarnel.Game.Foundation.Events;

namespace Tarnel.Game.Progress.Player;

/// <summary>The coin balance has been set.</summary>
public sealed class CoinChangeEvent : GameEvent;

/// <summary>A reward has changed the count of a prop.</summary>
public sealed class EventPropNumChange(PropsType propsType) : GameEvent
{
    public readonly PropsType propsType = propsType;
}
