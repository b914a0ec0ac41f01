/*
 * Shares out a row's width in three groups that Tally sums: rigid widths with the gaps, text that
 * can yield, and fillers. Needs then turns those sums into a width for each child in a given room.
 * MeasureHeight and Arrange both ask WidthOf, so heights are measured at the widths that the
 * children will get.
 */
using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.UI.Layouts;

/// <summary>
/// Children from the start of the line to its end: from left to right, or mirrored. Those that fill the width share what is
/// left; when room is short, text gives way.
/// </summary>
public class Row(float spacing, params IEnumerable<Element?> children) : Layout(children)
{
    public float Spacing { get; set => Reshape(ref field, value); } = spacing;

    private protected override bool CanBeLowered => CanBeNarrowed;

    private protected override float MeasureWidth()
    {
        var needs = Tally();
        // Fillers get equal shares, so each is counted at the widest one's wish; otherwise that
        // one would come out too narrow.
        return needs.Rigid + needs.Yielding + needs.Fillers * needs.WidestFiller;
    }

    private protected override float MeasureHeight(float width)
    {
        var (needs, tallest) = (Tally(), 0f);
        foreach (var child in Occupants)
            tallest = Math.Max(tallest, child.WantedHeight(needs.WidthOf(child, width)));

        return tallest;
    }

    private protected override void Arrange(Rect room)
    {
        var needs = Tally();
        // With fillers and enough room, Used equals the room's width and Align.X has no effect.
        var x = room.Left + (room.Width - needs.Used(room.Width)) * Align.X;
        foreach (var child in Occupants)
        {
            var width = needs.WidthOf(child, room.Width);
            var height = child.HeightWithin(room.Height, width);
            // Slots are worked out from left to right even in a mirrored row, as Give does the
            // flipping.
            Give(child, new Rect(x, room.Bottom + (room.Height - height) * Align.Y, width, height), room);
            x += width + Spacing;
        }
    }

    private Needs Tally()
    {
        var needs = new Needs { Rigid = Gaps(Count, Spacing) };
        foreach (var child in Occupants)
        {
            if (child.StretchesX)
                (needs.Fillers, needs.WidestFiller) = (needs.Fillers + 1, Math.Max(needs.WidestFiller, child.WantedWidth));
            else if (child.YieldsWidth)
                needs.Yielding += child.WantedWidth;
            else
                needs.Rigid += child.WantedWidth;
        }

        return needs;
    }

    private record struct Needs(float Rigid, float Yielding, int Fillers, float WidestFiller)
    {
        public readonly float Used(float room) => Rigid + Yielding * Squeeze(room) + (Fillers > 0 ? Spare(room) : 0);

        public readonly float WidthOf(Element child, float room) =>
            child.StretchesX ? Spare(room) / Fillers : child.WantedWidth * (child.YieldsWidth ? Squeeze(room) : 1);

        /// <summary>
        /// Yielding counts in full here, so fillers shrink to nothing before any text is squeezed.
        /// </summary>
        private readonly float Spare(float room) => Math.Max(0, room - Rigid - Yielding);

        /// <summary>
        /// With a room of 200, Rigid 110 and texts wanting 60 and 90, the factor is 90 / 150 = 0.6,
        /// giving 36 and 54. The test avoids dividing by zero when nothing yields.
        /// </summary>
        private readonly float Squeeze(float room) => Yielding > 0 ? Math.Clamp((room - Rigid) / Yielding, 0, 1) : 1;
    }
}
