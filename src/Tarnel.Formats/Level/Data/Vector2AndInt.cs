namespace Tarnel.Formats.Level.Data;

/// <summary>A slot for a randomly placed item.</summary>
public sealed class Vector2AndInt(Vector2 key, int value)
{
    /// <summary>The position in the world.</summary>
    public Vector2 key = key;

    /// <summary>The sorting order of the item that is put there.</summary>
    public int value = value;

    /// <summary>In degrees, anticlockwise.</summary>
    public float rotat;

    public Vector2AndInt() : this(Vector2.Zero, 0)
    {
    }
}
