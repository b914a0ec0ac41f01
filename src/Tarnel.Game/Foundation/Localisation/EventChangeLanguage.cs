using Tarnel.Game.Foundation.Events;

namespace Tarnel.Game.Foundation.Localisation;

/// <summary>The language has been switched; whatever shows text translates it again.</summary>
public sealed class EventChangeLanguage : GameEvent;
