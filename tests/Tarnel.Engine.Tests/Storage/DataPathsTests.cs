using Tarnel.Engine.Storage;

namespace Tarnel.Engine.Tests;

public sealed class DataPathsTests
{
    /// <summary>The names that files kept by earlier versions have on disk: a new name would lose what they hold.</summary>
    public static TheoryData<string, string> StoredNames => new()
    {
        { nameof(DataPaths.Preferences), "preferences.json" },
        { nameof(DataPaths.Lock), ".lock" },
        { nameof(DataPaths.WritableProbe), ".writable" },
    };

    [Theory]
    [MemberData(nameof(StoredNames))]
    public void EveryPathKeepsTheNameItHasOnDisk(string member, string stored)
    {
        var data = new DataPaths(Path.Join(Path.GetTempPath(), "data"));
        var path = (string)typeof(DataPaths).GetProperty(member)!.GetValue(data)!;
        Assert.Equal(Path.Join(data.Root, stored.Replace('/', Path.DirectorySeparatorChar)), path);
    }
}
