namespace Tarnel.ContentBuilder.Sounds;

/// <summary>A soft echo: delay lines of unrelated lengths that feed each other and lose their treble on every round.</summary>
internal sealed class Room
{
    private const double TrebleHertz = 3500;

    private static readonly double[] delays = [0.0233, 0.0293, 0.0371, 0.0419, 0.0503, 0.0593, 0.0677, 0.0797];

    private readonly double[][] _lines;
    private readonly double[] _feedback;
    private readonly double[] _heard = new double[delays.Length];
    private readonly double _brightness;
    private int _position;

    /// <param name="seconds">The time in which the echo falls to a thousandth.</param>
    /// <param name="sampleRate">Samples a second.</param>
    /// <param name="side">Each side of a stereo track has a slightly different room, which makes it wide.</param>
    public Room(double seconds, int sampleRate, int side)
    {
        _lines = [.. delays.Select(delay => new double[(int)((delay + 0.0013 * side) * sampleRate)])];
        _feedback = [.. delays.Select(delay => Math.Pow(0.001, delay / seconds))];
        _brightness = 1 - Math.Exp(-Math.Tau * TrebleHertz / sampleRate);
    }

    /// <summary>Takes the next sample and gives the echo that is heard with it.</summary>
    public double Echo(double sample)
    {
        var sum = 0.0;
        for (var i = 0; i < _lines.Length; i++)
            sum += _heard[i] += _brightness * (_lines[i][_position % _lines[i].Length] * _feedback[i] - _heard[i]);

        for (var i = 0; i < _lines.Length; i++)
            _lines[i][_position % _lines[i].Length] = sample + _heard[(i + 1) % _lines.Length] - 2 * sum / _lines.Length;

        _position++;
        return sum / Math.Sqrt(_lines.Length);
    }
}
