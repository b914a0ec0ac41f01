namespace Tarnel.Formats.Modes.MatchEvents;

/// <summary>The themes of the daily event. Their names are part of the names of their files.</summary>
public enum EThemeType
{
    none,
    exercise,
    botany,
    anime,
    letter,
    vintage,
    animal,
    sweets,
}
