/*
 * Checks how the playtest robot finds, reaches and taps controls in a headless game. The buttons
 * built by the helper at the end write their text to _taps when clicked, so that list tells which
 * control was really hit and in what order.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.Text;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Playtest;

namespace Tarnel.Desktop.Tests;

public sealed class RobotTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame().LaunchServicesOnly();
    private readonly List<string> _taps = [];

    private Robot Robot => _game.Robot;

    [Theory]
    [InlineData("hidden")]
    [InlineData("off screen")]
    [InlineData("not interactable")]
    [InlineData("covered by")]
    public void AControlOutOfReachIsRefusedWithTheReason(string obstacle)
    {
        var button = Button("Play").At(obstacle == "off screen" ? 900 : 0, 0);
        (button.Active, button.Interactable) = (obstacle != "hidden", obstacle != "not interactable");
        Ui.Views.With(button, obstacle == "covered by" ? new Box(Color.Black).Fill() : null);

        Assert.All<Action>([() => Robot.Tap("btnPlay", 1), () => Robot.TapText("Play", 1), () => Robot.Tap<Button>(1)],
            tap => Assert.Contains($"is {obstacle}", Assert.Throws<RobotException>(tap).Message));
        Assert.Empty(_taps);
    }

    [Fact]
    public void ControlsAreFoundByPathAndTextAndTappedOnceTheyHaveArrived()
    {
        // The sheet starts 1500 away from its place and slides in, so the robot has to wait for
        // it. The other "Yes", outside the sheet, shows whether the whole path decides or only the
        // last name.
        var sheet = new Element(new Row(20, Button("Yes"), Button("No"))).Named("Sheet").At(0, -1500);
        Ui.Views.With(Button("Yes").OnClick(() => _taps.Add("the wrong one")).At(0, 500), sheet);
        sheet.SlideYTo(0, 0.6f);

        Robot.Tap("Sheet/_btnYes");
        Robot.TapText("No");

        Assert.Equal(["Yes", "No"], _taps);
    }

    [Fact]
    public void AListIsDraggedToARowThatIsOutOfSight()
    {
        // Thirty rows of 120 make 3600 in a view 800 high: row 25 begins at 3000, far out of
        // sight.
        var rows = Enumerable.Range(0, 30).Select(number => Button($"{number}")).ToList();
        Ui.Views.With(new ScrollView(Axis.Vertical, new Column(0, rows)).Sized(400, 800));
        Assert.False(Robot.CanTap("btn25"));

        Robot.ScrollTo(rows[25]);
        Robot.Tap(rows[25]);

        Assert.Equal(["25"], _taps);
    }

    [Fact]
    public void AWaitInVainTellsItsConditionTheScreenAndTheLog()
    {
        Ui.Views.With(Button("Retry"));
        Log.Error("the map is missing");

        var failure = Assert.Throws<RobotException>(() => Robot.WaitUntil(() => _taps.Count > 0, 1));

        // The message quotes the condition as the source spells it, so renaming _taps means
        // changing this text too.
        Assert.All(["_taps.Count > 0", "\"Retry\"", "the map is missing"], part => Assert.Contains(part, failure.Message));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The name is the text with "btn" before it, so Button("Play") is found as btnPlay.
    /// </summary>
    private Button Button(string text) => new Button(new Label(text, new TextStyle(40, Color.Black)))
        .Named($"btn{text}").Sized(300, 120).OnClick(() => _taps.Add(text));
}
