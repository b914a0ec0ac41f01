/// <summary>
/// Reports 0 as the current language on every read.
/// </summary>
public static class ILUtil
{
    public static int CurrentLanguage => 0;
}
