using Newtonsoft.Json.Linq;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Playtest;

namespace Tarnel.Desktop.Tests;

/// <summary>A new player's first minute in the real window, with a real mouse.</summary>
public sealed class FirstStartTests : IDisposable
{
    /// <summary>The window's size on the test's display, as a share of the game's screen.</summary>
    private const float WindowScale = 720f / Screen.Height;

    private static readonly Rect ClearOfInterface = new(50, 700, 800, 1020);

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _folder = new();

    [Fact]
    public void ANewPlayerFollowsTheGuideAndFindsAnItem()
    {
        var (hole, gotIt, item, kind) = Rehearse();
        using var game = Programs.Game(_display, "--data-dir", _folder.Path);

        RepeatUntil("tutorial_begin", null);
        RepeatUntil("tutorial_2_imp", $"{MoveTo(hole)} click 1");
        RepeatUntil("tutorial_3_imp", $"{MoveTo(gotIt)} click 1");

        // The wheel zooms about the pointer, so the item stays under it.
        RepeatUntil("tutorial_complete", $"{MoveTo(item)} click 4");
        RepeatUntil(kind, "mousedown 1 sleep 0.05 mousemove_relative 1 1 sleep 0.05 mouseup 1 mousemove_relative -- -1 -1");

        _display.AskWindowToClose();
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("[Unhandled]", game.ToString());
        var record = JObject.Parse(File.ReadAllText(_folder["NativeData/township_FindIt.json"]));
        Assert.Equal(["cupcake1", kind], record["FindItemAndCount"]!.Children<JProperty>().Select(found => found.Name));
    }

    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }

    /// <summary>Plays the same start without a window, to learn where on the screen things will be.</summary>
    private static (Vector2 Hole, Vector2 GotIt, Vector2 Item, string Kind) Rehearse()
    {
        using var game = new HeadlessGame().Launch();
        var robot = game.Robot;
        robot.WaitForLevel();
        robot.Wait(2);
        var hole = robot.WaitFor("noviceGuidanceHighLight").ScreenRect.Center;
        robot.TapAt(hole);
        var gotIt = robot.WaitFor("btnGotIt").ScreenRect.Center;
        var item = robot.FindItMap.RemoteLevelData.findItem.Where(item => item.prefabName != "cupcake1")
            .Where(item => ClearOfInterface.Contains(GameManager.Instance.mainCamera.WorldToScreen(item.pos)))
            .MinBy(item => Vector2.Distance(item.pos, GameManager.Instance.mainCamera.Owner.Position))!;
        return (hole, gotIt, GameManager.Instance.mainCamera.WorldToScreen(item.pos), item.prefabName);
    }

    private string MoveTo(Vector2 point) =>
        $"mousemove --window {_display.Window} {(int)(point.X * WindowScale)} {(int)((Screen.Height - point.Y) * WindowScale)}";

    /// <summary>Repeats a move of the mouse until the game's analytics tell that it has had its effect.</summary>
    private void RepeatUntil(string reported, string? action)
    {
        var report = _folder["Reports/analytics.jsonl"];
        var end = DateTime.UtcNow + ChildProcess.Patience;
        while (!File.Exists(report) || !File.ReadAllText(report).Contains($"\"{reported}\""))
        {
            Assert.True(DateTime.UtcNow < end, $"Waited in vain for {reported}.");
            if (action is not null)
                _display.Do(action);

            Thread.Sleep(400);
        }
    }
}
