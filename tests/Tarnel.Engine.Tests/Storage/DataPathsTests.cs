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
        { nameof(DataPaths.Keys), "Keys" },
        { nameof(DataPaths.OldDeviceId), "Keys/Device.json" },
        { nameof(DataPaths.Consent), "Consent.json" },
        { nameof(DataPaths.StorePlans), "StorePlans.json" },
        { nameof(DataPaths.Reports), "Reports" },
        { nameof(DataPaths.Cloud), "Cloud" },
        { nameof(DataPaths.RemoteValues), "Cloud/RemoteValues.json" },
        { nameof(DataPaths.Installation), "Cloud/Installation.json" },
        { nameof(DataPaths.Server), "Server" },
    };

    [Theory]
    [MemberData(nameof(StoredNames))]
    public void EveryPathKeepsTheNameItHasOnDisk(string member, string stored)
    {
        var data = new DataPaths(Path.Join(Path.GetTempPath(), "data"));
        var path = (string)typeof(DataPaths).GetProperty(member)!.GetValue(data)!;
        Assert.Equal(Path.Join(data.Root, stored.Replace('/', Path.DirectorySeparatorChar)), path);
    }

    [Fact]
    public void AReportIsALineFileInTheReportsFolder() =>
        Assert.Equal(Path.Join("data", "Reports", "crashes.jsonl"), new DataPaths("data").Report("crashes"));
}
