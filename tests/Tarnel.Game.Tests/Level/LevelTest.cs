using LevelAndUI.Findit;
using Tarnel.Engine.Drawing;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Formats.Level;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.GameServices.Tracking.Records;
using Tarnel.Game.Level;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Progress.Device;

namespace Tarnel.Game.Tests;

/// <summary>Tests of what all modes share, played on a real find-it map by a player who has seen the guide.</summary>
public abstract class LevelTest : IDisposable
{
    protected static readonly Vector2 Middle = new(540, 1100);

    protected HeadlessGame Game { get; } = new();

    protected Robot Robot => Game.Robot;

    protected static GameTouchManager Viewport => GameTouchManager.Instance;

    protected static Camera MapCamera => Viewport.mainCamera;

    protected static LevelView View => ViewMgr.Instance.GetView<LevelView>()!;

    protected static int Finds => View.LevelAndUiBase.MapLevel.CurrentLeveUserData.FindAllCount;

    protected int Misses => Game.Host.Sounds.Count(sound => sound.Name == GameDefine.GetSoundName(ESoundType.audio_click_error));

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static MapAsset FilesOf(string mapId) => ResourceSubstitutionManager.Instance.GetMapAsset(mapId)!;

    protected static void Open(string mapId) => FinditLevelAndUI.For(FilesOf(mapId)).OpenLevel();

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");

    protected void Launch()
    {
        Game.LaunchToHome();
        GameGlobalData.LocalData.HavePassedNoviceGuidance = true;
    }

    /// <summary>Opens the first map and waits until its banner is filled.</summary>
    protected void Play(bool allAreasOpen = false)
    {
        Launch();
        if (allAreasOpen)
            AnalyticsData.GetAnalyticsData(GameType.FindIt, "township").PassMap();

        Open("township");
        Robot.WaitForLevel();
        Robot.Wait(1.5f);
    }

    /// <summary>The screen point of a resting item, which has been brought to the middle of the screen.</summary>
    protected Vector2 ShowAnItem()
    {
        var item = Robot.Items.First(item => item.InteractionEffect == InteractionEffect.Find);
        Viewport.LookAt(item.Owner.Position, 4);
        return MapCamera.WorldToScreen(item.Owner.Position);
    }
}
