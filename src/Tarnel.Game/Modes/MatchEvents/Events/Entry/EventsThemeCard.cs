/*
 * Shows a theme's picture with its name over the lower edge. Show builds the sprite name and the
 * text key from the theme's enum name, so renaming a theme breaks both lookups.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.MatchEvents.Events.Entry;

/// <summary>The picture and the name of a theme.</summary>
public sealed class EventsThemeCard(float width) : Widget
{
    private Picture _picture = null!;
    private LocalizedLabel _name = null!;

    public void Show(EThemeType theme)
    {
        // For none the card keeps what it showed before.
        if (theme != EThemeType.none)
            (_picture.Sprite, _name.Key) = (Kit.Sprite($"event-{theme}"), $"events_theme_{theme}");
    }

    protected override Element Build() => new Element(
        Kit.Picture("event-animal").Wide(width).As(out _picture),
        Kit.Text("", Theme.HeadingOnArt).As(out _name).OneLine().FillWidth(Theme.Margin).Floating().At(Anchor.Bottom, 0, 14));
}
