namespace Tarnel.Engine.SceneGraph;

// Where an object stands. Y points up, angles are degrees counter-clockwise, and a smaller Z is nearer the camera.
public partial class SceneObject
{
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private Matrix3x2 _localToWorld;
    private bool _placeIsStale = true;

    public virtual Vector2 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public float LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public float LocalZ { get; set; }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0);
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the root down. Under a parent of no size it cannot be set.</summary>
    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var above = Parent?.Scale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0)
                LocalScale = value / above;
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_placeIsStale)
            {
                var local = Matrix3x2.CreateScale(_localScale, ScaleCentre)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(_localRotation));
                local.Translation += LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _placeIsStale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>The local point that stays in place when the object is scaled.</summary>
    private protected virtual Vector2 ScaleCentre => Vector2.Zero;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's coordinates; the origin when the object has no size.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Has the world place of this object and of all below it worked out again when next asked for.</summary>
    protected void InvalidatePlace()
    {
        if (_placeIsStale)
            return;

        _placeIsStale = true;
        foreach (var child in _children)
            child.InvalidatePlace();
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        InvalidatePlace();
    }
}
