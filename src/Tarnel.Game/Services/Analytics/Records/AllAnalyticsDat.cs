using Tarnel.Game.Foundation.Files;

namespace Tarnel.Game.GameServices.Tracking.Records;

/// <summary>Clears away the analytics record of older versions.</summary>
public static class AllAnalyticsDat
{
    public static void DeleteNoUseFile() => FileUtil.DeleteFile(GameDataPaths.Current.OldPointData);
}
