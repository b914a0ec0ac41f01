using Tarnel.Game.Foundation.Events;

namespace Tarnel.Game.Level.Viewport;

/// <summary>The player has pinched the map.</summary>
public sealed class EventTouchScale : GameEvent;

/// <summary>The player has touched the map; the name tip over the item banner hides.</summary>
public sealed class ResetLevelBottomItemTip : GameEvent;

/// <summary>A finger is on the map; the floating label of a found item takes its place again.</summary>
public sealed class ResetSuccessLabelEvent : GameEvent;
