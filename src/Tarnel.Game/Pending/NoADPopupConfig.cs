/// <summary>
/// Answers that the popup has not been seen and may not be shown.
/// </summary>
public sealed class NoADPopupConfig
{
    public static bool HasSeePopup => false;

    public static bool CheckCanShowPopup() => false;

    public static void AddInterNum() { }
}
