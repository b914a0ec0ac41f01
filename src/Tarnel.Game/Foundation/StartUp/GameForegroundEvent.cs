using Tarnel.Game.Foundation.Events;

namespace Tarnel.Game.Foundation.StartUp;

/// <summary>The game is in the foreground again. One return may raise it twice.</summary>
public sealed class GameForegroundEvent : GameEvent;
