/// <summary>Maps have been unlocked from outside the gallery, which draws itself again.</summary>
public sealed class EventRestoreProgress : GameEvent;
