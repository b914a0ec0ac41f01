using Tarnel.Formats.Foundation.Json;

namespace Tarnel.Game.Progress.RemoteConfigs;

public interface IRemoteConfig
{
    string remoteKey { get; }

    void InitConfig();
}

/// <summary>Marks a class that <see cref="GameConfig"/> creates at launch.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RemoteConfigAttribute : Attribute;

/// <summary>
/// Base of a class whose public fields are the JSON value of one remote key. Every fetch makes a new instance, in which
/// a member that the value lacks is as the constructor left it, not as <see cref="OnInitDefaultValue"/> would set it.
/// </summary>
public abstract class RemoteConfig<T> : IRemoteConfig where T : RemoteConfig<T>, new()
{
    public abstract string remoteKey { get; }

    public virtual void InitConfig()
    {
        OnInitDefaultValue();
        FirebaseUtil.OnSetDefaultParams += SupplyDefault;
        FirebaseUtil.OnFetchRemoteSuccess += BindFetchedValue;
    }

    public abstract void OnInitDefaultValue();

    /// <summary>Runs on the new instance, once a fetch has put it in force.</summary>
    public virtual void OnFetchConfigSuccess()
    {
    }

    public virtual void OnCheatChangeConfig()
    {
    }

    /// <summary>A value that an earlier run fetched comes into force; without one, this instance is the key's default.</summary>
    private void SupplyDefault(IDictionary<string, object> defaults)
    {
        if (FirebaseUtil.GetRemoteConfig<T>(remoteKey) is { } held)
            GameConfig.RegisterConfig(held);
        else
            defaults[remoteKey] = SerializeTools.JsonUtilityObjToString(this);
    }

    private void BindFetchedValue()
    {
        try
        {
            if (FirebaseUtil.GetRemoteConfig<T>(remoteKey) is not { } fetched)
            {
                this.LogError(remoteKey + " get config is null");
                return;
            }

            GameConfig.RegisterConfig(fetched);
            fetched.OnFetchConfigSuccess();
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogException(exception);
        }
    }
}
