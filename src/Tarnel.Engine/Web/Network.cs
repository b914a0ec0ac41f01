using Tarnel.Engine.Run;

namespace Tarnel.Engine.Web;

/// <summary>The host's word on whether the game's servers can be reached at all.</summary>
public interface INetwork
{
    bool IsReachable { get; }
}

/// <summary>A network that can be switched off, like a phone's flight mode.</summary>
public sealed class SwitchedNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;
}

public static class Network
{
    /// <summary>True unless the host says otherwise. While it is false, every web request fails to connect.</summary>
    public static bool IsReachable => Services.Find<INetwork>()?.IsReachable ?? true;
}
