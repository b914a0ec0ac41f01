using Tarnel.Engine.Hosting;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Tests.Foundation.Views;
using Tarnel.Game.Theming;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

public sealed class TourTests
{
    private const string Cover = "the map that the loading cover opens onto";

    public static TheoryData<string> Legs => [.. Tour.Legs.Select(leg => leg.Name)];

    [Theory]
    [MemberData(nameof(Legs))]
    public void Every_stop_is_reached_and_its_texts_can_be_read_in_every_language(string leg)
    {
        var faults = new Tour("en", folder: null) { TriesEveryLanguage = true }.Walk(leg);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("el")]
    [InlineData("ar")]
    public void The_whole_tour_can_be_read_in_a_wordy_language_and_in_one_from_the_right(string language)
    {
        var faults = new Tour(language, folder: null).Walk();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// On a machine whose decoded pictures come late, each view on the way to a stop is first shown only once its
    /// pictures are as sharp as they will settle: a level's opening, a first pop-up, the challenge's introduction, and
    /// the settings in a language written from the right.
    /// </summary>
    [Theory]
    [InlineData("en", "LevelView-opening")]
    [InlineData("en", nameof(DialogView))]
    [InlineData("en", "ChallengeDescriptionView")]
    [InlineData("ar", "SettingView")]
    public void On_a_slow_machine_each_view_is_first_shown_with_its_pictures_sharp(string language, string stop)
    {
        var tour = new Tour(language, folder: null) { DecodesSlowly = true };
        var faults = tour.Walk(stop);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.True(tour.Openings.HeldFrames > 0, "No frame was held back for a view's pictures.");
    }

    /// <summary>
    /// What comes into sight with no view's hold before it is first drawn sharp there too: the splash, the first thing a
    /// player sees, and the map onto which the loading cover opens: a new player's first, and a daily event's first and
    /// next scenes. The maps come so late on a machine that is busy with much else that the cover waits for them a good
    /// while, in frames of the game's own time.
    /// </summary>
    [Theory]
    [InlineData("splash", 0, new[] { "the splash" })]
    [InlineData("new player's first map", 30, new[] { "the splash", Cover })]
    [InlineData("event's next scene", 30, new[] { "the splash", Cover, Cover })]
    public void On_a_slow_machine_the_splash_and_the_map_that_the_cover_opens_onto_are_first_seen_sharp(
        string play, float framesPerMegapixel, string[] sights)
    {
        var firstFrames = new FirstFrames("en");
        using var game = new HeadlessGame
        {
            DecodesSlowly = true,
            BusyDecodingFramesPerMegapixel = framesPerMegapixel,
            BeforeStart = firstFrames.Watch,
        };
        if (play == "splash")
        {
            game.Launch().Robot.WaitFor<SplashView>();
        }
        else if (play == "new player's first map")
        {
            game.Launch().Robot.WaitForLevel();
        }
        else
        {
            game.LaunchWith(new Passes("township")).Robot.OpenEvent();
            game.Robot.PassEventScene();
            Assert.Equal(1, game.Robot.EventRun.CurLevelIndex);
        }

        // On a busy machine the views hold their frames no longer than elsewhere, which is another matter.
        var faults = firstFrames.Faults.Where(fault => framesPerMegapixel == 0 || sights.Any(fault.Contains)).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Equal(sights, firstFrames.Sights);
    }

    [Fact]
    public void One_picture_can_be_asked_for_by_name()
    {
        using var folder = new TemporaryFolder();
        var tour = new Tour("de", folder.Path);

        Assert.Empty(tour.Walk(nameof(DialogView)));
        Assert.Equal("DialogView.png", Path.GetFileName(Assert.Single(Directory.GetFiles(folder.Path))));
        Assert.NotEmpty(tour.Walk("NoSuchView"));
    }

    [Fact]
    public void The_text_check_finds_each_kind_of_unreadable_text()
    {
        using var game = new HeadlessGame().LaunchWithViews();
        (Label Label, string? Fault)[] cases =
        [
            (Kit.Text("game_quit"), null),
            (Kit.Label("3/10"), null),
            (Kit.Label("iap/remove_ad"), "shows a raw key"),
            (Kit.Text("untranslated"), "shows a raw key"),
            (Kit.Label("Level {0}"), "shows a raw key"),
            (Kit.Text("game_quit").Sized(120, 50), "overflows its box"),
            (Kit.Text("game_quit").At(Anchor.Right, 60), "is cut off"),
            (Kit.Label("Tiny").Scaled(0.5f), "is only 22 pixels tall"),
        ];

        foreach (var (label, fault) in cases)
        {
            Ui.Views.With(label);
            Assert.Equal(fault is null ? [] : [$"\"{label.Text}\" {fault}."], TextCheck.FaultsIn(label));
        }
    }
}
