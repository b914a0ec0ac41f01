using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.Packages;

/// <summary>Data that names its pictures: they come from the package that it was read from, or else from shipped content.</summary>
public abstract class PictureUser
{
    internal ContentPackage? Package { get; set; }

    internal Sprite? SpriteNamed(string? name) => string.IsNullOrEmpty(name) ? null : ContentPackage.Find<Sprite>(name, Package);
}
