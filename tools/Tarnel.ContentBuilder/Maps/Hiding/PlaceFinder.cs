/*
 * Gathers candidate spots from a map's nooks and corners, drops those that fail a check, and
 * converts the rest from sheet to world coordinates. Both kinds pass through the same local query,
 * which also gives each place its sorting order and a random tilt. The dice are seeded from the
 * map's id, so the same map gets the same tilts.
 */
using SkiaSharp;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Turns the nooks and corners of a finished map into hiding places, leaving out those that would look wrong.</summary>
internal static class PlaceFinder
{
    private const float MostTurn = 14;

    public static List<Place> Find(BuiltMap built, Composition map)
    {
        var dice = new SeededDice(built.Id + " places");
        // A corner counts only beside something that has no face and no motion, and only if there
        // is land .39 below its middle, where an item's lower edge would be.
        var corners = map.Corners
            .Where(corner => corner.Beside is { HasFace: false, Motion: null })
            .Select(corner => corner.Nook)
            .Where(corner => (map.Terrain.At(corner.Middle + new Vector2(0, Item.Size / 2)) & Surface.Land) != 0);
        var small = built.Pieces.Where(piece => piece.Art.Bounds is { Width: < 1, Height: < 1 })
            .Select(piece => (piece.Bounds, piece.Depth)).ToList();

        // Refuses a spot that would cover a face, or whose box holds the middle of a small piece
        // with a depth above 0 and up to the nook's own.
        bool LooksRight(Nook nook)
        {
            var box = SKRect.Create(nook.Middle.X - .3f, nook.Middle.Y - .3f, .6f, .6f);
            return !map.CoversAFace(box, nook.Depth)
                && !small.Any(piece =>
                    piece.Depth is > 0 && piece.Depth <= nook.Depth && box.Contains(piece.Bounds.MidX, piece.Bounds.MidY));
        }

        // The dice roll only for spots that passed both filters, so letting one more through
        // changes the tilt of all that follow.
        IEnumerable<Place> Places(IEnumerable<Nook> nooks, bool areNooks) =>
            from nook in nooks.Where(LooksRight)
            let position = Vector2.Round(MapGeometry.Flip(nook.Middle) * 100) / 100
            where MapGeometry.IsWellInside(position)
            select new Place(position, built.OrderAt(nook.Depth),
                MathF.Round(dice.Between(-MostTurn, MostTurn)))
            { IsNook = areNooks };

        return [.. Places(map.Nooks, areNooks: true), .. Places(corners, areNooks: false)];
    }
}
