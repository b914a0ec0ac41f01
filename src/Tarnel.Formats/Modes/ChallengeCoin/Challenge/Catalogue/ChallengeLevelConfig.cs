using Tarnel.Engine.Drawing;
using Tarnel.Formats.Foundation.Localisation;

namespace Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;

/// <summary>The settings of one challenge level, which come inside its adapter package.</summary>
public sealed class ChallengeLevelConfig
{
    /// <summary>The name of the text in the package.</summary>
    public const string AssetName = "ChallengeLevelConfig";

    /// <summary>The tiles that the camera may show: "2-1|4-3" is the columns 2 to 4 of the rows 1 to 3.</summary>
    public string? area;

    public Vector2 cameraPos;
    public float cameraSize;

    /// <summary>The seconds of the countdown, where the catalogue gives none.</summary>
    public int time;

    /// <summary>The targets to find, where the catalogue gives no number.</summary>
    public int showTreasureNum;

    /// <summary>The colour of each balloon's burst, in hexadecimal digits without the "#".</summary>
    public Dictionary<string, string>? colors;

    /// <summary>The paths of scenery to remove before play.</summary>
    public string[]? clearItemPath;

    public Dictionary<string, ILData>? ILDatas;

    private Dictionary<string, Color>? _parsedColors;

    /// <summary>White for a target that has no colour, or none that can be read.</summary>
    public Color GetColor(string name)
    {
        _parsedColors ??= colors?.ToDictionary(entry => entry.Key, entry => ParseColor(entry.Value)) ?? [];
        return _parsedColors.GetValueOrDefault(name, Color.White);
    }

    /// <summary>Three or four digits are the short form of six or eight, in which each digit stands twice.</summary>
    private static Color ParseColor(string? digits)
    {
        if (digits is { Length: 3 or 4 })
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));

        return Color.TryParse("#" + digits, out var color) ? color : Color.White;
    }
}
