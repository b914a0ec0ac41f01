using Tarnel.Platform;
using Tarnel.Server;

namespace Tarnel.Desktop.Tests;

/// <summary>The names that the platform's files and the embedded server's folder have in the data folder.</summary>
public sealed class StoredNamesTests
{
    /// <summary>Files kept by earlier versions have these names on disk: a new name would lose what they hold.</summary>
    public static TheoryData<string, string> PlatformNames => new()
    {
        { nameof(PlatformDataPaths.Keys), "Keys" },
        { nameof(PlatformDataPaths.OldDeviceId), "Keys/Device.json" },
        { nameof(PlatformDataPaths.Consent), "Consent.json" },
        { nameof(PlatformDataPaths.StorePlans), "StorePlans.json" },
        { nameof(PlatformDataPaths.Reports), "Reports" },
        { nameof(PlatformDataPaths.Cloud), "Cloud" },
        { nameof(PlatformDataPaths.RemoteValues), "Cloud/RemoteValues.json" },
        { nameof(PlatformDataPaths.Installation), "Cloud/Installation.json" },
    };

    private static readonly string data = Path.Join(Path.GetTempPath(), "data");

    [Theory]
    [MemberData(nameof(PlatformNames))]
    public void EveryPlatformPathKeepsTheNameItHasOnDisk(string member, string stored)
    {
        var path = (string)typeof(PlatformDataPaths).GetProperty(member)!.GetValue(new PlatformDataPaths(data))!;
        Assert.Equal(OnDisk(stored), path);
    }

    [Fact]
    public void AReportIsALineFileInTheReportsFolderAndTheServerHasAFolderOfItsOwn()
    {
        Assert.Equal(OnDisk("Reports/crashes.jsonl"), new PlatformDataPaths(data).Report("crashes"));
        Assert.Equal(OnDisk("Server"), EmbeddedServer.FolderIn(data));
    }

    private static string OnDisk(string stored) => Path.Join(data, stored.Replace('/', Path.DirectorySeparatorChar));
}
