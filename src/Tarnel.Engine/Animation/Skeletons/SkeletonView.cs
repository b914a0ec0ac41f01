using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Engine.Animation.Skeletons;

/// <summary>Shows a skeleton in the interface, with its origin on the element's pivot. It moves while the element is active.</summary>
public sealed class SkeletonView(SkeletonData data) : Visual([])
{
    /// <summary>Shows the shipped skeleton at an address.</summary>
    public SkeletonView(string address) : this(ShippedContent.Require<SkeletonData>(address))
    {
    }

    public Skeleton Skeleton { get; } = new(data);

    // Bones go wherever their animations take them, whatever the element's size.
    protected override Rect DrawnRect => Rect.Around(Vector2.Zero, 4 * Screen.Size);

    protected override void Draw(Painter painter) => Skeleton.Draw(painter, LocalToWorld, Color);

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        AnimationLoop.SetRunning(Skeleton, ActiveInHierarchy);
    }
}
