using Tarnel.Engine.Packages;

namespace Tarnel.Desktop.Launch;

internal static class ContentCheck
{
    private const string InterfaceArt = ShippedContent.PackageFolder + "/interface.zip";
    private const string Remedy = "Build or install the game again.";

    /// <summary>Checks the content folder against the list of its files that the build writes beside it.</summary>
    public static void Require(string folder)
    {
        var list = folder + ".list";
        var missing = File.Exists(list)
            ? File.ReadLines(list).Select(file => Path.Combine(folder, file)).FirstOrDefault(path => !File.Exists(path))
            : list;
        if (missing is not null)
            throw new LaunchException($"The game's content is incomplete: {missing} is missing. {Remedy}");

        // The game can tell of any other damaged file by itself, but not without its interface.
        var art = Path.Combine(folder, InterfaceArt);
        if (!ContentPackage.IsWhole(art))
            throw new LaunchException($"The game's content is damaged: {art} cannot be read. {Remedy}");
    }
}
