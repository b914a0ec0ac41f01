/// <summary>
/// Takes a callback for the consent answer and returns without invoking it.
/// </summary>
public static class ConsentOverlay
{
    public static void Show(Action<bool> answer) { }
}
