using System.Net.NetworkInformation;
using Tarnel.Engine.Web;

namespace Tarnel.Desktop;

/// <summary>A server on another machine can be reached while this one is on any network.</summary>
internal sealed class SystemNetwork : INetwork
{
    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();
}
