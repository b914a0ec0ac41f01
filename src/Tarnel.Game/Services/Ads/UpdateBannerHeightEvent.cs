using Tarnel.Game.Foundation.Events;

namespace Tarnel.Game.GameServices.Ads;

/// <summary>The banner may have come or gone; the room left for it is measured again.</summary>
public sealed class UpdateBannerHeightEvent : GameEvent;
