using Tarnel.Engine.Animation.Skeletons;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Modes.MatchEvents.Events.Run;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.MatchEvents.Events.Result;

/// <summary>The chest of one star grade, shut or open, above its stars.</summary>
public sealed class EventsBox(int grade, float width) : Widget
{
    public const float maxScale = 1.5f;

    private const float StarSize = 50;
    private const float FlightSeconds = 1;

    private readonly SkeletonView _shut = ChestSkeleton.ForEvent(grade, width);
    private readonly SkeletonView _open = ChestSkeleton.ForEvent(grade, width);
    private Element boxClose = null!, boxOpen = null!, check = null!;

    public bool IsOpen => boxOpen.Active;

    /// <summary>The chests of all grades in a row.</summary>
    public static Row Row(float width, out EventsBox[] boxes)
    {
        boxes = [.. Enumerable.Range(1, EventsGrade.Best).Select(grade => new EventsBox(grade, width))];
        return Kit.Row(width / 5, boxes.Select(box => box.Panel));
    }

    /// <summary>Shows the chests up to a grade open, and the others shut.</summary>
    public static void OpenUpTo(EventsBox[] boxes, int grade)
    {
        foreach (var (index, box) in boxes.Index())
            box.SetBoxState(isOpen: index < grade);
    }

    public void SetBoxState(bool isOpen)
    {
        (boxOpen.Active, check.Active, boxClose.Active) = (isOpen, isOpen, !isOpen);
        _open.Skeleton.Play(ChestSkeleton.EventGleam, loop: true);
    }

    /// <summary>Rattles the shut chest until it vanishes.</summary>
    public void Shake(Action completed) => _shut.Skeleton.Play(ChestSkeleton.EventShake, loop: false, completed);

    /// <summary>Lets the shut chest grow from nothing while its foot moves to a place in the world.</summary>
    public void ShowBoxScaleAnim(Vector2 end, Action completed)
    {
        _shut.Skeleton.Reset();
        boxClose.Scaled(0).MoveTo(end, FlightSeconds);
        boxClose.ScaleTo(maxScale, FlightSeconds).OnComplete(completed);
    }

    public void RestCloseBoxPos()
    {
        boxClose.KillTweens();
        boxClose.Scaled(1).At(Anchor.Bottom);
    }

    protected override Element Build() => Kit.Column(6,
        new Element(
            new Element(_open).Sized(0).At(Anchor.Bottom).Hidden().As(out boxOpen),
            new Element(_shut).Sized(0).At(Anchor.Bottom).As(out boxClose),
            Kit.Tick(width * 0.34f).At(Anchor.BottomRight, 16, -6).Hidden().As(out check)).Sized(width, width * 0.92f),
        Kit.Row(0, Enumerable.Range(0, grade).Select(_ => Kit.Icon("star", StarSize))));
}
