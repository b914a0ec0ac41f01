/*
 * Measures and places children down a column, with Tally as the shared first pass: it sums gaps
 * and fixed heights, and counts the fillers apart. MeasureHeight turns those sums into a wanted
 * height, and Arrange runs them again against the real room before handing out slots.
 */
using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.UI.Layouts;

/// <summary>Children from top to bottom. Those that fill the height share what is left; text wraps at the column's width.</summary>
public class Column(float spacing, params IEnumerable<Element?> children) : Layout(children)
{
    public float Spacing { get; set => Reshape(ref field, value); } = spacing;

    private protected override float MeasureHeight(float width)
    {
        var (rigid, fillers, tallestFiller) = Tally(width);
        return rigid + fillers * tallestFiller;
    }

    private protected override void Arrange(Rect room)
    {
        var (rigid, fillers, _) = Tally(room.Width);
        var spare = room.Height - rigid;
        // Fillers use up the spare height, so alignment counts only without them. If rigid content
        // overflows, spare is negative: 120 in a room of 100, aligned at 0.5, starts 10 above the
        // top.
        var top = room.Top - (fillers > 0 ? 0 : spare * (1 - Align.Y));
        foreach (var child in Occupants)
        {
            var width = child.WidthWithin(room.Width);
            // Tally counted this same child, so fillers is at least 1 here.
            var height = child.StretchesY ? Math.Max(0, spare) / fillers : child.WantedHeight(width);
            Give(child, new Rect(room.Left + (room.Width - width) * Align.X, top - height, width, height), room);
            top -= height + Spacing;
        }
    }

    private (float Rigid, int Fillers, float TallestFiller) Tally(float width)
    {
        var (rigid, fillers, tallestFiller) = (Gaps(Count, Spacing), 0, 0f);
        foreach (var child in Occupants)
        {
            var height = child.WantedHeight(child.WidthWithin(width));
            if (child.StretchesY)
                (fillers, tallestFiller) = (fillers + 1, Math.Max(tallestFiller, height));
            else
                rigid += height;
        }

        return (rigid, fillers, tallestFiller);
    }
}
