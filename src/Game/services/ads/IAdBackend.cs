namespace Game.Services.Ads;

/// <summary>An advert of the advert service, loaded in advance and shown over the game.</summary>
public interface IAdvert
{
    bool isLoaded { get; }

    /// <summary>Shows the loaded advert; one that is not loaded is not shown.</summary>
    void Show();

    /// <summary>Raised when the player has closed the advert.</summary>
    event Action? closed;
}

public interface IInterstitialAdvert : IAdvert
{
    void Load();
}

public interface IRewardedAdvert : IAdvert
{
    void Load(string unitId);

    /// <summary>Raised when the player has watched long enough to earn the reward, before <see cref="IAdvert.closed"/>.</summary>
    event Action? rewarded;
}

/// <summary>The advert service behind <see cref="AdHelper"/>. Its events arrive on the main thread.</summary>
public interface IAdBackend
{
    void Initialize(string appId);

    /// <summary>A new interstitial advert for the unit; none when the service cannot make one.</summary>
    IInterstitialAdvert? CreateInterstitial(string unitId);

    /// <summary>The service's one rewarded advert; none when it has none.</summary>
    IRewardedAdvert? rewardedAdvert { get; }
}
