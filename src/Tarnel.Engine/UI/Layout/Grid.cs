using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.UI.Layouts;

/// <summary>Children in cells of one size, row by row from the top. A last row that is not full is aligned on its own.</summary>
public class Grid(int columns, Vector2 cell, float spacing, params IEnumerable<Element?> children) : Layout(children)
{
    public int Columns { get; set => Reshape(ref field, value); } = columns;

    private protected override bool CanBeNarrowed => false;

    private protected override float MeasureWidth() => Length(Columns, cell.X);

    private protected override float MeasureHeight(float width) => Length((Count + Columns - 1) / Columns, cell.Y);

    private protected override void Arrange(Rect room)
    {
        var (index, count) = (0, Count);
        var top = room.Top - (room.Height - MeasureHeight(room.Width)) * (1 - Align.Y);
        foreach (var child in Occupants)
        {
            var (row, column) = Math.DivRem(index++, Columns);
            var left = room.Left + (room.Width - Length(Math.Min(Columns, count - row * Columns), cell.X)) * Align.X;
            Give(child, new Rect(left + column * (cell.X + spacing), top - row * (cell.Y + spacing) - cell.Y, cell.X, cell.Y), room);
        }
    }

    private float Length(int cells, float each) => cells * each + Gaps(cells, spacing);
}
