/*
 * Asks Network.IsReachable anew at each read, and keeps no answer.
 */
using Tarnel.Engine.Web;

namespace Tarnel.Game.GameServices.Backend;

public static class NetworkUtil
{
    public static bool IsNetAvaliable => Network.IsReachable;

    public static bool IsNoNet => !IsNetAvaliable;
}
