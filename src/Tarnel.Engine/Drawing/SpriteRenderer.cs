using Tarnel.Engine.Animation;

namespace Tarnel.Engine.Drawing;

/// <summary>Shows a sprite at its object's place.</summary>
public sealed class SpriteRenderer : Renderer, ISpriteHolder
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture about its pivot, and nothing else on the object.</summary>
    public bool FlipX { get; set; }

    public override Rect Bounds => Sprite?.Bounds.Transformed(Placement) ?? new Rect(Owner.Position, Vector2.Zero);

    private Matrix3x2 Placement => FlipX ? Matrix3x2.CreateScale(-1, 1) * Owner.LocalToWorld : Owner.LocalToWorld;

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
