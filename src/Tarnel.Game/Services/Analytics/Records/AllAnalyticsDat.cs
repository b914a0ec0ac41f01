/// <summary>Clears away the analytics record of older versions.</summary>
public static class AllAnalyticsDat
{
    public static void DeleteNoUseFile() => FileUtil.DeleteFile(GameDataPaths.Current.OldPointData);
}
