using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Events;

namespace Tarnel.Game.Progress;

/// <summary>The level lists have been brought up to date on request.</summary>
public sealed class EventConfigUpdate(ELevelType levelType) : GameEvent
{
    public readonly ELevelType levelType = levelType;
}

/// <summary>The level lists have been set; today's event levels may no longer be of the configured number.</summary>
public sealed class JudgeEventsLevelsCountEvent : GameEvent;
