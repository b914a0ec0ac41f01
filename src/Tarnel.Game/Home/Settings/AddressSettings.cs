using Tarnel.Engine.Run;
using Tarnel.Game.Content.Assets;

namespace Tarnel.Game.Home.Settings;

/// <summary>The pages and the mailbox that the game points to, as a deployment sets them in content/config.</summary>
public sealed class AddressSettings
{
    private static readonly RunLocal<AddressSettings> instance = new(ShippedConfig.Load<AddressSettings>);

    public string privacyPolicy = "";
    public string termsOfService = "";
    public string translationForm = "";
    public string manageSubscription = "";

    /// <summary>The game's page in the store, up to the package identifier that ends it.</summary>
    public string storePage = "";

    /// <summary>The mailbox for feedback, without "mailto:".</summary>
    public string supportMail = "";

    public static AddressSettings Instance => instance.Value;
}
