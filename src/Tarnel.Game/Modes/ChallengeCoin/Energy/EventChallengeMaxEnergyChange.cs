using Tarnel.Game.Foundation.Events;

namespace Tarnel.Game.Modes.ChallengeCoin.Energy;

/// <summary>The most energy that the player can hold has changed.</summary>
public sealed class EventChallengeMaxEnergyChange : GameEvent;
