/// <summary>The game is in the foreground again. One return may raise it twice.</summary>
public sealed class GameForegroundEvent : GameEvent;
