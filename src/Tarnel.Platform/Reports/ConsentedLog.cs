using Tarnel.Platform.Consent;

namespace Tarnel.Platform.Reports;

/// <summary>A report about the player, which takes nothing while they decline consent.</summary>
public sealed class ConsentedLog(JsonLinesLog log, IConsent consent)
{
    public void Append(object entry)
    {
        if (!consent.IsDeclined)
            log.Append(entry);
    }
}
