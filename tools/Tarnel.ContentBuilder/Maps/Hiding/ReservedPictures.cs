/*
 * Holds the names of pictures kept out of the scenery, as one constant per group with single
 * spaces between the names. All joins the groups and splits them again, so a caller gets one flat
 * sequence of names.
 */
namespace Tarnel.ContentBuilder.Maps;

/// <summary>
/// The pictures that the daily event, the challenges and the coin levels hunt on any map, and no scenery may show.
/// </summary>
public static class ReservedPictures
{
    public const string Exercise = "boxing-glove ping-pong badminton flying-disc bowling american-football baseball tennis "
        + "martial-arts-uniform roller-skate cricket-game sports-medal";

    public const string Botany = "four-leaf-clover maple-leaf hibiscus cherry-blossom rosette bouquet chestnut pine-decoration "
        + "tanabata-tree white-flower wilted-flower olive";

    public const string Anime = "alien-monster robot ghost ogre goblin dragon-face japanese-dolls magic-wand crystal-ball alien "
        + "carp-streamer rice-ball";

    public const string Letter = "letter-a letter-b letter-c letter-d letter-e letter-f letter-g letter-h letter-k letter-m "
        + "letter-r letter-s";

    public const string Vintage = "telephone radio mantelpiece-clock film-projector floppy-disk videocassette pager hourglass-done "
        + "old-key television studio-microphone joystick";

    public const string Animal = "fox panda koala lion tiger-face monkey-face hamster raccoon sloth wolf bear mouse-face";

    public const string Sweets =
        "candy chocolate-bar cookie custard dango birthday-cake moon-cake fortune-cookie doughnut lollipop "
        + "pancakes waffle";

    public const string Challenges = "balloon gem-stone ring dog dog-face poodle guide-dog service-dog ninja supervillain "
        + "man-supervillain woman-supervillain";

    public const string Coins = "coin money-bag";

    /// <summary>
    /// Joining puts one space between groups and splitting cuts at every space, so a doubled,
    /// leading or trailing space in a constant would yield an empty name. Each read builds a new
    /// array, and a name found in two groups would come out twice. A new group counts here once it
    /// is added to the join.
    /// </summary>
    public static IEnumerable<string> All =>
        string.Join(' ', Exercise, Botany, Anime, Letter, Vintage, Animal, Sweets, Challenges, Coins).Split(' ');
}
