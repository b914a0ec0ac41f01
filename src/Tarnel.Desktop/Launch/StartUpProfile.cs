using System.Runtime;
using Tarnel.Engine.Storage;

namespace Tarnel.Desktop.Launch;

/// <summary>
/// Has the runtime note which methods a launch compiles, and compile them on spare processors at the next launch, ahead
/// of the main thread. Ready-to-run code cannot hold the framework's generic types filled in with the game's own, nor
/// the serializers' generated accessors: without this the main thread compiles some two thousand methods on its way to
/// the first level. The note is the computer's, like the code, so a new data folder on the same computer starts as fast.
/// </summary>
internal static class StartUpProfile
{
    public const string FileName = "StartUp.jitprofile";

    /// <summary>Starts the profile in the computer's place. Where that cannot be had, the launch goes on without it.</summary>
    public static void Start(string deviceFolder)
    {
        try
        {
            DataFolder.PrepareOwn(deviceFolder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }

        // A second host in the same process writes the first one's profile and starts anew.
        ProfileOptimization.SetProfileRoot(deviceFolder);
        ProfileOptimization.StartProfile(FileName);
    }
}
