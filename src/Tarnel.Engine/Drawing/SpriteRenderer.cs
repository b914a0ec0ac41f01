using Tarnel.Engine.Animation;

namespace Tarnel.Engine.Drawing;

/// <summary>Shows a sprite at its object's place.</summary>
public sealed class SpriteRenderer : Renderer, ISpriteHolder
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture about its pivot, and nothing else on the object.</summary>
    public bool FlipX { get; set; }

    /// <summary>
    /// For a picture that reads, such as a letter: where its object is mirrored, as on something that has turned round,
    /// the picture is mirrored back about its pivot, so that it never shows backwards. Its place still follows the object.
    /// </summary>
    public bool NeverMirrored { get; set; }

    public override Rect Bounds => Sprite?.Bounds.Transformed(Placement) ?? new Rect(Owner.Position, Vector2.Zero);

    /// <summary>From the sprite's units to the world, as it is drawn.</summary>
    public Matrix3x2 Placement
    {
        get
        {
            var placement = FlipX ? Mirror * Owner.LocalToWorld : Owner.LocalToWorld;
            return NeverMirrored && placement.GetDeterminant() < 0 ? Mirror * placement : placement;
        }
    }

    private static Matrix3x2 Mirror => Matrix3x2.CreateScale(-1, 1);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        painter.SetTransform(Placement);
        painter.DrawSprite(Sprite, Sprite.Bounds, Color);
    }

    protected internal override void Foresee(Painter painter)
    {
        if (Sprite is not null && Color.A > 0)
            painter.Foresee(Sprite.Texture, Sprite.Region, Sprite.Bounds, Placement);
    }
}
