namespace Tarnel.Engine.SceneGraph;

public partial class SceneObject
{
    /// <summary>Builds this object's like under a parent; set by the template or scene that it came from.</summary>
    internal Func<SceneObject?, SceneObject>? Remake { get; set; }

    /// <summary>
    /// A fresh object as this one's template or stored scene describes it, with this one's present name, switch and
    /// place in the world. References within the copied tree lead to the copy's own objects.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = Remake?.Invoke(parent) ?? throw new InvalidOperationException($"'{Path}' came from no template or stored scene.");
        (copy.Name, copy.Position, copy.Z, copy.Rotation, copy.Scale) = (Name, Position, Z, Rotation, Scale);
        copy.Active = Active;
        return copy;
    }
}
