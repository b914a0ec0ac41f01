/*
 * Names the integer codes used in the consent exchange and gives the shape of its answer.
 * VexoConsent deserializes a message's data object into GDPRStatus by field name, so a renamed
 * field would no longer be filled from the JSON.
 */
namespace Tarnel.Game.GameServices.Consent;

public static class GDPRConst
{
    public static class ConsentStatus
    {
        public const int UNKNOWN = 0;
        public const int NOT_REQUIRED = 1;
        public const int REQUIRED = 2;
        public const int OBTAINED = 3;
        public const int NOT_AVAILABLE = -100;
    }

    /// <summary>Where a tester pretends to be.</summary>
    public static class DebugGeography
    {
        public const int DEBUG_GEOGRAPHY_DISABLED = 0;
        public const int DEBUG_GEOGRAPHY_EEA = 1;
        public const int DEBUG_GEOGRAPHY_NOT_EEA = 2;
    }
}

/// <summary>The answer to a consent request.</summary>
public sealed class GDPRStatus
{
    public int status;
    public string? msg;
}
