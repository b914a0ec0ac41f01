using Tarnel.Engine.UI;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Game.Foundation.Localisation;

namespace Tarnel.Playtest;

/// <summary>Visits the game's views in a language and checks their texts. Given a folder, it leaves pictures there.</summary>
public sealed class Tour(string language, string? folder)
{
    public static IReadOnlyList<TourLeg> Legs => [.. Implementations.Of<TourLeg>()];

    /// <summary>
    /// Also checks each stop in every other language, by switching there and back. That costs far less than a tour in each,
    /// but does not reach a text that its view writes only once, on opening.
    /// </summary>
    public bool TriesEveryLanguage { get; init; }

    /// <summary>
    /// Plays as a slow machine does (<see cref="HeadlessGame.DecodesSlowly"/>), and checks that each view is first seen
    /// with every picture as sharp as once it has settled (<see cref="FirstFrames"/>). Given a folder, each such first
    /// frame is kept beside the stop's picture, numbered in order.
    /// </summary>
    public bool DecodesSlowly { get; init; }

    /// <summary>The views that opened under <see cref="DecodesSlowly"/>, and the frames that were held back for them.</summary>
    public (int Views, int HeldFrames, int LongestHold) Openings { get; private set; }

    /// <summary>How often, under <see cref="DecodesSlowly"/>, the splash or a map that the loading cover opened onto came into sight.</summary>
    public int Sights { get; private set; }

    /// <summary>Walks every leg, or the leg of a name, or the way to the picture of a name. Returns what was wrong.</summary>
    public IReadOnlyList<string> Walk(string? only = null)
    {
        bool IsWanted(TourLeg leg, TourStop stop) =>
            only is null || leg.Name.Equals(only, StringComparison.OrdinalIgnoreCase) || stop.Name == only;

        var legs = Legs.Where(leg => leg.Stops.Any(stop => IsWanted(leg, stop))).ToList();
        return legs.Count == 0
            ? [$"The tour has no leg or picture named {only}. Its legs: {string.Join(", ", Legs.Select(leg => leg.Name))}."]
            : [.. legs.SelectMany(leg => Walk(leg, stop => IsWanted(leg, stop)))];
    }

    private List<string> Walk(TourLeg leg, Predicate<TourStop> isWanted)
    {
        var (faults, stops) = (new List<string>(), leg.Stops.ToList());
        using var game = new HeadlessGame { Language = language, DecodesSlowly = DecodesSlowly };
        var firstFrames = new FirstFrames(language, folder) { Place = $"{leg.Name}-start" };
        if (DecodesSlowly)
            game.BeforeStart += firstFrames.Watch;

        try
        {
            leg.Start(game);
            foreach (var stop in stops.Take(stops.FindLastIndex(isWanted) + 1))
            {
                firstFrames.Place = stop.Name;
                var panel = stop.Reach(game.Robot);
                if (isWanted(stop))
                    faults.AddRange(Inspect(game, panel, stop.Name).Select(fault => $"{stop.Name} ({language}): {fault}"));
            }
        }
        catch (RobotException failure)
        {
            faults.Add($"The leg {leg.Name} ({language}) ended early. {failure.Message}");
        }

        var (views, held, longest) = firstFrames.Openings;
        Openings = (Openings.Views + views, Openings.HeldFrames + held, Math.Max(Openings.LongestHold, longest));
        Sights += firstFrames.Sights.Count;
        return [.. firstFrames.Faults, .. faults];
    }

    private IEnumerable<string> Inspect(HeadlessGame game, Element panel, string name)
    {
        if (folder is not null)
            game.Robot.TakePicture(Path.Combine(folder, $"{name}.png"));
        if (!panel.IsVisible)
            return ["The view was gone before its picture was taken."];

        return [.. TextCheck.FaultsIn(panel), .. TriesEveryLanguage ? FaultsInOtherLanguages(panel) : []];
    }

    private static List<string> FaultsInOtherLanguages(Element panel)
    {
        var (faults, own) = (new List<string>(), ILUtil.CurrentLanguage);
        foreach (var other in LanguageInfo.All.Where(other => other.Language != own))
        {
            ILUtil.ChangeLanguage(other.Language);
            faults.AddRange(TextCheck.FaultsIn(panel).Select(fault => $"in {other.Code}, {fault}"));
        }

        ILUtil.ChangeLanguage(own);
        return faults;
    }
}
