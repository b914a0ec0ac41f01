using System.Xml.Linq;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Storage;

namespace Tarnel.Playtest;

/// <summary>Reads every file of a data folder by its format.</summary>
internal static class SavedFiles
{
    /// <summary>The lock, what a writer had not finished, and the database's journals, which are read with it.</summary>
    private static readonly string[] Unread = [".lock", ".writable", AtomicFile.UnfinishedSuffix, "-wal", "-shm", "-journal"];

    /// <summary>Works on a copy, since reading the database would already mend it.</summary>
    public static List<string> Faults(string dataFolder)
    {
        using var copy = new TemporaryFolder();
        FileTree.Copy(dataFolder, copy.Path);
        List<string> faults = [];
        foreach (var file in FileTree.Of(copy.Path).Where(file => !Unread.Any(file.EndsWith)))
        {
            try
            {
                Read(copy[file]);
            }
            catch (Exception failure)
            {
                faults.Add($"{file} does not parse: {failure.Message}");
            }
        }

        return faults;
    }

    private static void Read(string path) => _ = (Path.GetExtension(path), File.ReadAllBytes(path)) switch
    {
        (var extension, _) when extension.StartsWith(".damaged") => throw new InvalidDataException("The game has set it aside."),
        (".db", _) => CheckDatabase(path),
        (".xml", _) => XElement.Load(path),
        (".jsonl", _) => File.ReadLines(path).Select(JObject.Parse).ToList(),
        (_, [(byte)'P', (byte)'K', ..]) => ContentPackage.Read(path) ?? throw new InvalidDataException("It is no package."),
        (_, [0x89, (byte)'P', ..] picture) => Texture.Decode(picture) ?? throw new InvalidDataException("It is no picture."),
        _ => (object)JObject.Parse(File.ReadAllText(path)),
    };

    private static string CheckDatabase(string path)
    {
        using var database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        database.Open();
        using var check = new SqliteCommand("PRAGMA integrity_check", database);
        var verdict = (string)check.ExecuteScalar()!;
        return verdict == "ok" ? verdict : throw new InvalidDataException(verdict);
    }
}
