using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Foundation.Utilities;

/// <summary>Small conversions between the engine's objects.</summary>
public static class ExtensionFounction
{
    public enum ELogType
    {
        Log,
        Warning,
        Error,
    }

    public static void SetActiveExtension(this SceneObject node, bool isActive)
    {
        if (node.Active != isActive)
            node.Active = isActive;
    }

    public static void SetEnabled(this Component component, bool enabled)
    {
        if (component.Enabled != enabled)
            component.Enabled = enabled;
    }

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);

    /// <summary>The direct children, which may be added to and removed during the walk.</summary>
    public static IEnumerable<SceneObject> GetChildrens(this SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
            yield return node.Children[i];
    }

    /// <summary>The texture without its outermost pixels, pivoted at its lower-left corner.</summary>
    public static Sprite GetSprite(this Texture texture) =>
        new(texture, new SKRectI(1, 1, texture.Width - 1, texture.Height - 1)) { Pivot = Vector2.Zero };

    /// <summary>A copy of the sprite's own pixels.</summary>
    public static Texture GetTexture2D(this Sprite sprite) => CopyOf(sprite.Texture, sprite.Region);

    /// <summary>A copy of the sprite's whole texture.</summary>
    public static Texture GetOnlyReadTexture2D(this Sprite sprite) =>
        CopyOf(sprite.Texture, new SKRectI(0, 0, sprite.Texture.Width, sprite.Texture.Height));

    /// <summary>Only errors are written in this build.</summary>
    public static void LogColor(object? msg, Color color, ELogType type = ELogType.Log)
    {
        if (!Enum.IsDefined(type))
            throw new ArgumentOutOfRangeException(nameof(type));
        if (type == ELogType.Error)
            GameLog.LogError(GameLog.Colored(msg, color));
    }

    private static Texture CopyOf(Texture texture, SKRectI region)
    {
        using var pixels = new SKBitmap(region.Width, region.Height);
        pixels.Erase(SKColors.Transparent);
        texture.Image()?.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, region.Left, region.Top);
        return new Texture(SKImage.FromBitmap(pixels));
    }
}
