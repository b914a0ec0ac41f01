using Tarnel.Formats.Foundation.Files;

namespace Tarnel.Formats.Content.Configs;

/// <summary>A level configuration's reference to one file on the content network.</summary>
public sealed class AssetConfig
{
    public string name = "";

    /// <summary>The file's storage generation; may be empty.</summary>
    public string a_g = "";

    /// <summary>The generation of the other platform's file, which this game never asks for.</summary>
    public string i_g = "";

    /// <summary>Whether there is a reference and its generation can be part of a file name.</summary>
    public static bool IsUsable(AssetConfig? file) => file is { name: not null } && (string.IsNullOrEmpty(file.a_g) || PathSegment.IsSafe(file.a_g));

    public string GetAssetUrl() => string.IsNullOrEmpty(a_g) ? name : $"{name}?generation={a_g}";

    public string GetGeneration() => a_g;

    public override string ToString() => name;
}
