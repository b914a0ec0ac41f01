using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Vexo;

/// <summary>The object that receives the consent service's messages, from the first request to the end of the run.</summary>
public sealed class VexoSDK : Component
{
    private static readonly RunLocal<VexoSDK?> _instance = new();

    public event Action<string>? onSDKCallback;

    public static VexoSDK Instance => _instance.Value ?? Create(null);

    public static VexoSDK Create(Action<string>? callback)
    {
        var receiver = _instance.Value ??= new SceneObject("VexoSDK").Add<VexoSDK>();
        receiver.onSDKCallback += callback;
        return receiver;
    }

    public void OnCallback(string message) => onSDKCallback?.Invoke(message);

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
