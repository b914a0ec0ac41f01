/// <summary>
/// Accepts a request to close the loading screen and returns with no effect.
/// </summary>
public sealed class LoadingView
{
    public static void CloseLoading() { }
}
