using System.Runtime.CompilerServices;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Engine.UI;

/// <summary>The words of a layout expression. Each changes an element and hands it back; their order does not matter.</summary>
public static class Placement
{
    /// <summary>Keeps an element or a widget in a field. An element without a name is named after the field.</summary>
    public static T As<T, TField>(this T item, out TField field, [CallerArgumentExpression(nameof(field))] string name = "")
        where T : IMortal, TField
    {
        if (item is Element { Name: "" } element)
            element.Name = name.Split(' ')[^1].TrimStart('_');

        field = item;
        return item;
    }

    extension<T>(T element) where T : Element
    {
        /// <summary>Adds children after those that it has, leaving out nulls.</summary>
        public T With(params IEnumerable<Element?> children)
        {
            foreach (var child in children)
                child?.SetParent(element);

            return element;
        }

        public T Named(string name) => element.Do(it => it.Name = name);

        /// <summary>Puts the element's own such point on that point of the parent, moved by x to the right and y up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            if (!element.StretchesX)
                element.Span(Axis.Horizontal, anchor.X, anchor.X, anchor.X, x);
            if (!element.StretchesY)
                element.Span(Axis.Vertical, anchor.Y, anchor.Y, anchor.Y, y);

            return element;
        }

        /// <summary>Moves the element from its anchors, by x to the right and y up.</summary>
        public T At(float x, float y) => element.Do(it => it.AnchoredPosition = new Vector2(x, y));

        /// <summary>Chooses another pivot than the anchor; it goes after <c>At</c>.</summary>
        public T Pivoted(Vector2 pivot) => element.Do(it => it.Pivot = pivot);

        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.Fix(Axis.Horizontal, width);

        public T Tall(float height) => element.Fix(Axis.Vertical, height);

        public T AtLeast(float width, float height) => element.Do(it => it.MinSize = new Vector2(width, height));

        public T AtMostWide(float width) => element.Do(it => it.MaxWidth = width);

        public T Fill(float margin = 0) => element.Fill(new Edges(margin));

        public T Fill(Edges margins) => element.FillWidth(margins.Left, margins.Right).FillHeight(margins.Top, margins.Bottom);

        /// <summary>Spans the parent's width; in a row, takes an equal share of what the others leave.</summary>
        public T FillWidth(float margin = 0) => element.FillWidth(margin, margin);

        public T FillWidth(float left, float right) => element.Stretch(Axis.Horizontal, left, right);

        /// <summary>Spans the parent's height; in a column, takes an equal share of what the others leave.</summary>
        public T FillHeight(float margin = 0) => element.FillHeight(margin, margin);

        public T FillHeight(float top, float bottom) => element.Stretch(Axis.Vertical, bottom, top);

        /// <summary>Stretches between two points of the parent, given as shares of its size.</summary>
        public T Spanning(Vector2 min, Vector2 max) => element.Do(it => (it.AnchorMin, it.AnchorMax) = (min, max));

        public T Padded(float all) => element.Padded(new Edges(all));

        public T Padded(float horizontal, float vertical) => element.Padded(new Edges(horizontal, vertical));

        public T Padded(Edges padding) => element.Do(it => it.Padding = padding);

        /// <summary>Stands as placed in either direction: for what code puts at points of the screen or the map.</summary>
        public T KeepingPlace() => element.Do(it => it.KeepsPlace = true);

        /// <summary>Reads from the left in every language, with all below it: for what points at the map, and untranslated texts.</summary>
        public T KeptLeftToRight() => element.Do(it => it.Direction = LayoutDirection.LeftToRight);

        /// <inheritdoc cref="Element.Floats"/>
        public T Floating() => element.Do(it => it.Floats = true);

        public T Scaled(float scale) => element.Do(it => it.LocalScale = new Vector2(scale));

        public T Rotated(float degrees) => element.Do(it => it.LocalRotation = degrees);

        /// <summary>Starts switched off.</summary>
        public T Hidden() => element.Do(it => it.Active = false);

        public T Faded(float opacity) => element.Do(it => it.Opacity = opacity);

        /// <summary>Stops taps on its whole rectangle.</summary>
        public T Solid() => element.Do(it => it.IsSolid = true);

        /// <summary>Lets taps pass through it and all below it.</summary>
        public T Untouchable() => element.Do(it => it.BlocksHits = false);

        /// <summary>Does to the element whatever has no word of its own.</summary>
        public T Do(Action<T> change)
        {
            change(element);
            return element;
        }

        private T Fix(Axis axis, float length)
        {
            if (axis.Of(element.AnchorMin) != axis.Of(element.AnchorMax))
                element.Span(axis, 0.5f, 0.5f, 0.5f, 0);

            element.SetSizeDelta(axis, length);
            return element;
        }

        private T Stretch(Axis axis, float lowMargin, float highMargin)
        {
            element.Span(axis, 0, 1, 0.5f, (lowMargin - highMargin) / 2);
            element.SetSizeDelta(axis, -lowMargin - highMargin);
            return element;
        }

        private void Span(Axis axis, float min, float max, float pivot, float offset)
        {
            element.AnchorMin = axis.Replace(element.AnchorMin, min);
            element.AnchorMax = axis.Replace(element.AnchorMax, max);
            element.Pivot = axis.Replace(element.Pivot, pivot);
            element.AnchoredPosition = axis.Replace(element.AnchoredPosition, offset);
        }
    }

    /// <summary>Where the children gather when they leave room over.</summary>
    public static T Aligned<T>(this T layout, Vector2 anchor) where T : Layout => layout.Do(it => it.Align = anchor);

    public static T Tinted<T>(this T visual, Color color) where T : Visual => visual.Do(it => it.Color = color);

    public static T Filled<T>(this T visual, FillMode mode, float amount = 1) where T : Visual =>
        visual.Do(it => (it.FillMode, it.FillAmount) = (mode, amount));

    public static T OnClick<T>(this T button, Action action) where T : Button => button.Do(it => it.Clicked += action);
}
