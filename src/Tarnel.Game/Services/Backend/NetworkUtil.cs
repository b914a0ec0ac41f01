public static class NetworkUtil
{
    public static bool IsNetAvaliable => Network.IsReachable;

    public static bool IsNoNet => !IsNetAvaliable;
}
