namespace Tarnel.Platform.Ads;

/// <summary>Ads that cover the game: each is loaded, then shown once. Every notice names the ad unit.</summary>
public interface IFullScreenAds
{
    event Action<string>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string>? Displayed;

    event Action<string, AdError>? DisplayFailed;

    event Action<string>? Clicked;

    event Action<string>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}

public interface IRewardedAds : IFullScreenAds
{
    /// <summary>The ad was watched to its end. Comes before <see cref="IFullScreenAds.Hidden"/>.</summary>
    event Action<string>? RewardEarned;
}
