/*
 * Groups the analytics options that VexoSettings carries. The three switches start off and the
 * event list starts empty rather than null. AdjustEventList returns the list itself, not a copy,
 * so a caller that adds to it changes the shared settings.
 */
namespace VexoFramework;

/// <summary>The switches of the three analytics sinks, and the events that the attribution service gets.</summary>
public sealed class AnalyticsSetting
{
    public int levelEndSuccessNum = 50;
    public bool enalbeFirebaseAnalytics;
    public bool enalbeFacebookAnalytics;
    public bool enalbeAdjustAnalytics;
    public List<AdjustEvent> adjustEventList = [];

    public int LevelEndSuccessNum => levelEndSuccessNum;

    public bool EnalbeFirebaseAnalytics => enalbeFirebaseAnalytics;

    public bool EnalbeFacebookAnalytics => enalbeFacebookAnalytics;

    public bool EnalbeAdjustAnalytics => enalbeAdjustAnalytics;

    public List<AdjustEvent> AdjustEventList => adjustEventList;

    public sealed class AdjustEvent
    {
        public string EventName = "";
        public string AndroidToken = "";
        public string IOSToken = "";
    }
}
