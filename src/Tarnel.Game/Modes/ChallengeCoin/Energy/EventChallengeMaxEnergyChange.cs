/// <summary>The most energy that the player can hold has changed.</summary>
public sealed class EventChallengeMaxEnergyChange : GameEvent;
