/*
 * Describes one level type's configuration as a downloadable file: its address, its place on the
 * device and its generation. The constructor derives the file name and generation once, the
 * overridden properties expose them to the base class, and the base class's clean-up runs at the
 * end. DeleteDownloads needs no instance and finds a level type's files by name.
 */
using Tarnel.Engine.Storage;
using Tarnel.Formats.Foundation.Files;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Downloads;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.Files;

namespace Tarnel.Game.Content.Configs;

/// <summary>One downloadable level configuration. Making it removes the copies of its other generations.</summary>
public sealed class ConfigIndependentAssets : ResourcesIndependentAssetsBase
{
    private const string GenerationMark = "generation=";

    private readonly string? generation;
    private readonly string url;
    private readonly string fileName;

    public ConfigIndependentAssets(string url, ELevelType levelType)
    {
        this.url = url;
        fileName = FileNameOf(levelType);
        generation = GetGeneration(url);
        // Comes last, because the overridden path and generation properties read the fields set
        // above.
        DeleteOtherGenerations();
    }

    public static string Folder => GameDataPaths.Current.LevelConfigs(AllConfigManager.GetMarkString);

    public override string? Generation => generation;

    public override string Url => url;

    public override int Priority => NetworkTools.SuperPriority;

    /// <summary>A configuration is read whole, so one that could not be read is not taken either.</summary>
    public override long MaxBytes => AtomicFile.MaxRecordBytes;

    public override string LocalPath_on_generation => Folder + fileName;

    public override string TaskID => "GameConfig-" + fileName;

    public override bool IsAvailable => File.Exists(LocalPath);

    public override string UsablePath => LocalPath;

    /// <summary>Deletes whatever has been downloaded of a level type's configuration.</summary>
    public static void DeleteDownloads(ELevelType levelType)
    {
        if (!Directory.Exists(Folder))
            return;

        // The wildcard also matches names with more text after .json, not just the plain file
        // name.
        foreach (var path in FileTools.GetFiles(Folder, FileNameOf(levelType) + "*"))
            FileTools.DeleteFile(path);
    }

    private static string FileNameOf(ELevelType levelType) => $"{levelType}.json";

    private static string? GetGeneration(string url)
    {
        // Everything after the first mark is taken, so list.json?generation=7 gives 7; an address
        // without the mark gives null and logs nothing.
        if (url.Split(GenerationMark, 2) is not [_, var generation])
            return null;
        if (PathSegment.IsSafe(generation))
            return generation;

        GameLog.LogError($"No usable generation in {url}");
        return null;
    }
}
