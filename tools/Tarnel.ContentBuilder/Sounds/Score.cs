using System.Globalization;

namespace Tarnel.ContentBuilder.Sounds;

/// <summary>A note of a phrase; its times are in beats.</summary>
internal readonly record struct Note(double Start, double Length, double Hertz);

/// <summary>
/// Reads phrases such as "E5:1.5 D5:.5 C5 | r:2 C4+E4". A word is a pitch, a chord joined by "+" or the rest "r", with its
/// beats after a colon unless it has one. Bar lines are for the reader.
/// </summary>
internal static class Score
{
    private const string Octave = "C D EF G A B";

    public static IEnumerable<Note> Read(string phrase)
    {
        var start = 0.0;
        foreach (var word in phrase.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var pieces = word.Split(':');
            var length = pieces is [_, var beats] ? double.Parse(beats, CultureInfo.InvariantCulture) : 1;
            foreach (var pitch in pieces[0].Split('+').Where(pitch => pitch != "r"))
                yield return new Note(start, length, HertzOf(pitch));

            start += length;
        }
    }

    /// <summary>The frequency of a white key, such as "A4".</summary>
    public static double HertzOf(string pitch) => pitch is [>= 'A' and <= 'G', >= '0' and <= '8']
        ? 440 * Math.Pow(2, pitch[1] - '4' + (Octave.IndexOf(pitch[0]) - Octave.IndexOf('A')) / 12.0)
        : throw new FormatException($"'{pitch}' is no pitch.");
}
