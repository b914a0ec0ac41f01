using Tarnel.Game.Home.Gallery;

namespace Tarnel.Playtest;

/// <summary>The gallery of a player who has only begun the first map.</summary>
internal sealed class GalleryTour : TourLeg
{
    public override IEnumerable<TourStop> Stops =>
    [
        Stop<LevelGalleryViewFragmentChild>(robot =>
        {
            robot.OpenMap("township");
            robot.FindUntil(19);
            robot.GoHome();
        }),
    ];

    public override void Start(HeadlessGame game) => game.LaunchWith();
}
