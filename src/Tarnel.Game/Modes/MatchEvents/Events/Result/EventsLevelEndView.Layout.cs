/*
 * Stacks the three phases of the result page on one backdrop, under a ribbon and stars that they
 * share. ShowPhase activates one phase at a time, or none for null: phase1 rattles the chest to be
 * paid, phase2 shows it opened with the claim buttons, and phase3 sums up the day. Build fills the
 * fields through its out arguments, so it has to run before OnInitView wires the buttons.
 */
using Tarnel.Engine.Animation.Particles;
using Tarnel.Engine.Animation.Skeletons;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Level.Hud.Feedback;
using Tarnel.Game.Modes.MatchEvents.Events.Run;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.MatchEvents.Events.Result;

public sealed partial class EventsLevelEndView
{
    /// <summary>
    /// Also sets the size of the opened chest. A shut chest grows by maxScale before the phases
    /// change, 280 × 1.5 = 420, and the opened one is built at that width so that the swap shows no
    /// jump.
    /// </summary>
    private const float BoxWidth = 280;

    private Element phase1 = null!, phase2 = null!, phase3 = null!;
    private Element openBoxParticle = null!, alreadyClaimedText = null!, _confetti = null!;
    private Button claimBtn = null!, continueBtn = null!, continuePhase3Btn = null!;
    private Label completeText = null!, timingText = null!, timingTextPhase3 = null!;
    /// <summary>
    /// Both rows are in grade order, so grade 2 is at index 1. They are separate because each phase
    /// opens its own number of chests.
    /// </summary>
    private EventsBox[] _phase1Boxes = null!, _phase3Boxes = null!;
    private Picture[] _stars = null!;
    /// <summary>
    /// One chest serves all grades: it is built for grade 1, and OpenChest sets the skin of the
    /// grade before playing.
    /// </summary>
    private SkeletonView openChestAnimation = null!;

    // The map is gone by now, so the view brings a whole backdrop.
    protected override Element Build() => new Element(
        Kit.Picture("event-stage").Fill().Solid(),
        new ParticleView(Sparkles.Confetti()).At(Anchor.Top, 0, 60).As(out _confetti),
        Kit.Row(Kit.Ribbon(Kit.Title().As(out completeText))).FillWidth(Theme.Margin).At(0, 720),
        Stars().At(0, 535),
        new Element(
            Time(out timingText).At(0, 320),
            EventsBox.Row(BoxWidth, out _phase1Boxes).At(0, -230)).Fill().As(out phase1),
        OpenedChest().As(out phase2),
        Summary().At(0, -110).As(out phase3),
        CoinFlight(from: 60, to: 322)).Fill();

    /// <summary>
    /// Makes a new row on each call, since phase1 and phase3 each need their own; SetTime writes
    /// the same text to both labels.
    /// </summary>
    private static Row Time(out Label text) =>
        Kit.Row(Kit.Icon("alarm-clock", 120), text = Kit.Label("", Theme.HugeOnArt).OneLine().Named("timingText"));

    private Row Stars()
    {
        // The indices below need EventsGrade.Best to be at least 3. The outer stars lean opposite
        // ways and the middle one is larger, 200 against 160.
        var row = Kit.Stars(EventsGrade.Best, out _stars, size: 160);
        _stars[0].Rotated(14);
        _stars[1].Sized(200);
        _stars[2].Rotated(-14);
        return row;
    }

    /// <summary>
    /// The chest stands where ShowBoxScaleAnim sends the shut one, which reads its target from
    /// openChestAnimation.Position; moving the chest here moves the flight's end too.
    /// </summary>
    private Element OpenedChest() => new Element(
        Kit.Rays(900).At(0, 130).As(out openBoxParticle),
        ChestSkeleton.ForEvent(1, BoxWidth * EventsBox.maxScale).At(0, -215).As(out openChestAnimation),
        _mulSliderWidget.Panel.At(0, -320),
        Kit.Column(AdClaimButton().As(out claimBtn), PlainClaimButton().As(out continueBtn)).At(0, -595).As(out _cgBtns)).Fill();

    /// <summary>
    /// The line about claimed chests shows only when the run brought no new grade: two stars after
    /// an earlier two show it, three stars do not.
    /// </summary>
    private Column Summary() => Kit.Column(2 * Theme.Gap,
        Time(out timingTextPhase3),
        Kit.Panel(
            Kit.Heading("events_today_chests"),
            Kit.Well(EventsBox.Row(210, out _phase3Boxes)).FillWidth(),
            Kit.Text("events_already_claimed").As(out alreadyClaimedText)).Wide(Theme.DialogWidth),
        Kit.PrimaryButton("continue").Wide(520).As(out continuePhase3Btn));
}
