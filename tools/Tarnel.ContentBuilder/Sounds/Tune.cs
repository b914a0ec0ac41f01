/*
 * Composes the looping background music as one stereo track. Play walks through the five sections,
 * lays the melody lines of each over its eight bars, and calls Accompany once per chord name for
 * the bass, strings and harp. Positions are worked out from the section and bar numbers, not from
 * where the last phrase ended, so a phrase of the wrong length leaves a gap or overlaps but does
 * not shift what follows. Echo and scaling come last, over the whole mix.
 */
using static Tarnel.ContentBuilder.Sounds.Instrument;

namespace Tarnel.ContentBuilder.Sounds;

/// <summary>
/// The music: a slow waltz in C. A music box asks and answers over a falling bass, a flute takes the middle, the two share
/// the answer, and a quiet stretch leads round to the start.
/// </summary>
internal static class Tune
{
    /// <summary>
    /// Instrument drops overtones from 0.35 of this rate upwards, here about 7718 Hz.
    /// </summary>
    private const int SampleRate = 22050;
    private const double Beat = 60.0 / 84;
    /// <summary>
    /// Three beats of 60/84 seconds make about 2.14 seconds, so a section lasts about 17.1 and the
    /// five together about 85.7.
    /// </summary>
    private const double Bar = 3 * Beat;
    private const int BarsInSection = 8;

    private const string Question =
        "E5:1.5 D5:.5 C5 | D5:2 G4 | C5:1.5 B4:.5 A4 | B4:2 E4 | A4 C5 F5 | E5:1.5 D5:.5 C5 | D5 F5:.5 E5:.5 D5:.5 C5:.5 | D5:3";

    private const string Answer =
        "E5:1.5 F5:.5 G5 | G5 D5:2 | C5:1.5 D5:.5 E5 | E5 B4:2 | A4 C5 A5 | G5:1.5 E5:.5 C5 | F5 D5:1.5 B4:.5 | C5:3";

    private const string Middle =
        "A5:2 G5:.5 F5:.5 | G5:2 D5 | G5:1.5 E5:.5 B4 | C5 E5:1.7 r:.3 | F5:2 E5:.5 D5:.5 | E5 G5 B5 | A5:1.5 G5:.5 F5:.5 E5:.5 | D5:2.5";

    private const string UnderTheAnswer = "G4:3 | B4:2 G4 | A4:3 | G4:2.6 r:.4 | F4:2 A4 | C5:2 G4 | B4:2 F4 | E4:2.5";

    private const string Afterthought = "r E5 A5 | A5:3 | r E5 G5 | D5:3 | r C5 E5 | A4:3 | r A4 C5 | B4:2 D5";

    /// <summary>Each chord is its bass note and the three that the harp plays.</summary>
    private static readonly Dictionary<string, string[]> chords = new()
    {
        ["C"] = ["C3", "G3", "C4", "E4"],
        ["C/E"] = ["E2", "G3", "C4", "E4"],
        ["C/G"] = ["G2", "G3", "C4", "E4"],
        ["Dm7"] = ["D2", "A3", "C4", "F4"],
        ["Em"] = ["E2", "G3", "B3", "E4"],
        ["Em/G"] = ["G2", "G3", "B3", "E4"],
        ["F"] = ["F2", "A3", "C4", "F4"],
        ["G"] = ["G2", "G3", "B3", "D4"],
        ["G/B"] = ["B2", "G3", "B3", "D4"],
        ["G7"] = ["G2", "F3", "B3", "D4"],
        ["Am"] = ["A2", "A3", "C4", "E4"],
    };

    /// <summary>
    /// A section needs eight chord names, one a bar, and each must be a key of the table above or
    /// the lookup throws. An empty line has no notes and adds nothing.
    /// </summary>
    private static readonly Section[] sections =
    [
        new("C G/B Am Em/G F C/E Dm7 G", Question, "", IsFlowing: false),
        new("C G/B Am Em/G F C/G G7 C", Answer, "", IsFlowing: true),
        new("F G Em Am Dm7 Em F G", "", Middle, IsFlowing: true),
        new("C G/B Am Em/G F C/G G7 C", Answer, UnderTheAnswer, IsFlowing: true),
        new("Am F C G Am F Dm7 G", Afterthought, "", IsFlowing: false),
    ];

    public static Track Play()
    {
        var track = new Track(sections.Length * BarsInSection * Bar, SampleRate, channels: 2, loops: true);
        foreach (var (index, section) in sections.Index())
        {
            var start = index * BarsInSection * Bar;
            track.Play(MusicBox, section.MusicBoxLine, Beat, start, level: 1, pan: 0.15);
            // The flute plays at 0.5 when it has the tune to itself and at 0.26 beneath the music
            // box.
            track.Play(Flute, section.FluteLine, Beat, start, level: section.MusicBoxLine is "" ? 0.5 : 0.26, pan: -0.25);
            foreach (var (bar, chord) in section.Chords.Split(' ').Index())
                Accompany(track, chords[chord], start + bar * Bar, section.IsFlowing);
        }

        return track.InRoom(echoSeconds: 2.2, level: 0.2).PeakingAt(0.27);
    }

    private static void Accompany(Track track, string[] chord, double at, bool isFlowing)
    {
        var (bass, low, middle, high) = (chord[0], chord[1], chord[2], chord[3]);
        track.Play(Bass, $"{bass}:2.7", Beat, at, level: 0.5);
        track.Play(Strings, $"{low}+{high}:2.6", Beat, at, level: 0.05, pan: 0.4);
        // Both patterns fill one bar after a rest on the first beat, which is left to the bass:
        // six half beats here, or three whole ones below.
        if (isFlowing)
            track.Play(Harp, $"r {low} {middle} {high} {middle} {low}", Beat / 2, at, level: 0.27, pan: -0.35);
        else
            track.Play(Harp, $"r {low}+{middle} {high}", Beat, at, level: 0.24, pan: -0.35);
    }

    /// <summary>Eight bars. The harp either flows in quavers or marks the waltz.</summary>
    private sealed record Section(string Chords, string MusicBoxLine, string FluteLine, bool IsFlowing);
}
