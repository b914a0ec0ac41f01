using Tarnel.Game.Foundation.Events;

namespace Tarnel.Game.Debug;

/// <summary>Maps have been unlocked from outside the gallery, which draws itself again.</summary>
public sealed class EventRestoreProgress : GameEvent;
