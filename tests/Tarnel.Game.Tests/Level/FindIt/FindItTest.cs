using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Level;
using Tarnel.Game.Level.FindIt.Areas;
using Tarnel.Game.Progress.Player;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

/// <summary>The whole game on an empty data folder, with short ways into the first find-it map.</summary>
public abstract class FindItTest : IDisposable
{
    protected const string Township = "township";

    protected HeadlessGame Game { get; } = new();

    protected Robot Robot => Game.Robot;

    protected static int Passes => PlayerDataMgr.Instance.playerData.GetMapPassCount(ELevelType.Find_It, Township);

    protected static IEnumerable<int> CoveredAreas => UnlockAreaManager.Instance.CoveredAreas;

    protected static MapAsset TownshipFiles => ResourceSubstitutionManager.Instance.GetMapAsset(Township)!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Launches for the first time and follows the guide, which leaves one item found.</summary>
    protected void StartAsNewPlayer() => Game.Launch().Robot.FollowGuide();

    protected void RelaunchIntoTownship()
    {
        Game.Relaunch();
        OpenTownship();
    }

    /// <summary>Opens the map from the gallery, once the home screen has come up.</summary>
    protected void OpenTownship()
    {
        Robot.WaitForHome();
        Robot.Wait(1);
        Robot.GoHome();
        Robot.OpenMap(Township);
    }

    /// <summary>Finds items without going to them, and leaves nothing in flight or in the way.</summary>
    protected void SkipTo(int foundCount)
    {
        while (Robot.FoundCount < foundCount)
        {
            Robot.FindItMap.GetAreaItem()!.Item.Get<InteractionItem>()!.ShowEffect();
            Robot.ClearPopups();
        }

        Robot.Wait(2);
        Robot.ClearPopups();
    }

    protected List<string> EventNames(params string[] names) => [.. Game.Events(names).Select(sent => sent.Name)];
}
