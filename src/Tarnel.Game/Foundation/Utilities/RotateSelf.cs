using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Foundation.Utilities;

/// <summary>A spinner: turns its object, and hides it when it stops.</summary>
public sealed class RotateSelf : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float speed = 120;

    private bool _isRotate = true;

    public bool isRotate
    {
        get => _isRotate;
        set => Owner.Active = _isRotate = value;
    }

    protected override void OnUpdate()
    {
        if (_isRotate)
            Owner.LocalRotation = (Owner.LocalRotation + speed * GameTime.Delta) % 360;
    }
}
