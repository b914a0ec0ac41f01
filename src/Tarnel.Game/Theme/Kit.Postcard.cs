using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Game.Theming;

// Pictures of maps.
public static partial class Kit
{
    /// <summary>A picture of a map on a white card.</summary>
    public static Column Postcard(Picture picture, float width, float height) =>
        Card(new Mask(radius: 40, new Box(Theme.Sky).Fill(), picture.Fill()).Sized(width, height));

    /// <summary>A picture as wide as a dialog's column, with round corners.</summary>
    public static Mask Illustration(out Picture picture) => new Mask(radius: 40, picture = new Picture().Fill()).Sized(780, 480);
}
