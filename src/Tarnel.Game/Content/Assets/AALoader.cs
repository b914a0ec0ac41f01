using Tarnel.Engine.Packages;
using Tarnel.Engine.Routines;

namespace Tarnel.Game.Content.Assets;

/// <summary>Loads shipped content by address without keeping it.</summary>
public static class AALoader
{
    /// <summary>Calls back with the item, or with null when it cannot be loaded.</summary>
    public static void LoadAssetAsync<T>(string address, Action<T?> callback) where T : class
    {
        Deliver().Forget();

        async Task Deliver() => callback(await LoadAssetTask<T>(address));
    }

    public static async Task<T?> LoadAssetTask<T>(string address) where T : class
    {
        try
        {
            return await ShippedContent.LoadAsync<T>(address);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            FirebaseUtil.LogException(exception);
            return null;
        }
    }
}
