namespace Tarnel.Game.Foundation.Events;

/// <summary>Base of everything that is raised on the <see cref="EventMgr"/>.</summary>
public abstract class GameEvent;
