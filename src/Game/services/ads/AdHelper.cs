using Engine;
using Game.Services.Config;
using Game.Services.Utils;

namespace Game.Services.Ads;

/// <summary>The answer of an advert: true when it was shown (interstitial) or its reward earned (rewarded).</summary>
public delegate void AdResultCallback(bool result);

/// <summary>
/// Drives the advert service: one interstitial and the service's rewarded advert, each loaded in advance and
/// loaded again after every show. Play uses the rewarded advert only.
/// </summary>
public sealed class AdHelper
{
    static AdHelper? instance;

    readonly IAdBackend backend;
    IInterstitialAdvert? interstitialAd;
    IRewardedAdvert? rewardAd;
    AdResultCallback? rewardCallback;

    /// <summary>Whether the advert network's test units are used instead of the game's own.</summary>
    public static bool useTestAds => ServiceConfig.Current.useTestAds;

    AdHelper(IAdBackend backend) { this.backend = backend; }

    /// <summary>The one helper, created on first use on the local adverts.</summary>
    public static AdHelper Instance => instance ??= Create(new LocalAdverts());

    /// <summary>Drops the helper; the next use makes a new one.</summary>
    internal static void Reset() => instance = null;

    /// <summary>Replaces the helper with one on <paramref name="backend"/> (tests).</summary>
    internal static AdHelper Use(IAdBackend backend) => instance = Create(backend);

    static AdHelper Create(IAdBackend backend)
    {
        var helper = new AdHelper(backend);
        helper.InitAds();
        return helper;
    }

    void InitAds()
    {
        Log.Info("Initializing the advert service.");
        var config = ServiceConfig.Current;
        if (PlatformCheck.IsAndroid()) backend.Initialize(config.adAndroidAppId);
        else if (PlatformCheck.IsIOS()) backend.Initialize(config.adIosAppId);

        interstitialAd = backend.CreateInterstitial(GetInterstitialUnitId());
        if (interstitialAd != null) interstitialAd.closed += OnAdClosed;
        LoadAd();

        rewardAd = backend.rewardedAdvert;
        if (rewardAd != null)
        {
            rewardAd.rewarded += OnRewardAdRewarded;
            rewardAd.closed += OnRewardAdClosed;
        }
        LoadRewardAd();
    }

    static string GetInterstitialUnitId()
    {
        var c = ServiceConfig.Current;
        if (PlatformCheck.IsAndroid()) return useTestAds ? c.adAndroidTestInterstitialUnitId : c.adAndroidInterstitialUnitId;
        if (PlatformCheck.IsIOS()) return useTestAds ? c.adIosTestInterstitialUnitId : c.adIosInterstitialUnitId;
        return "";
    }

    static string GetRewardUnitId()
    {
        var c = ServiceConfig.Current;
        if (PlatformCheck.IsAndroid()) return useTestAds ? c.adAndroidTestRewardUnitId : c.adAndroidRewardUnitId;
        if (PlatformCheck.IsIOS()) return useTestAds ? c.adIosTestRewardUnitId : c.adIosRewardUnitId;
        return "";
    }

    public void LoadAd()
    {
        Log.Info("LoadAd");
        interstitialAd?.Load();
    }

    public void LoadRewardAd()
    {
        Log.Info("LoadRewardAd");
        rewardAd?.Load(GetRewardUnitId());
    }

    /// <summary>Shows the interstitial if one is loaded: true at once when shown, false when none is ready.</summary>
    public void ShowAd(AdResultCallback? callback)
    {
        if (interstitialAd != null && interstitialAd.isLoaded)
        {
            interstitialAd.Show();
            callback?.Invoke(true);
            return;
        }
        if (interstitialAd != null)
        {
            Log.Info("interstitialAd is not loaded.");
            LoadAd();
        }
        else Log.Info("interstitialAd is null.");
        callback?.Invoke(false);
    }

    /// <summary>
    /// Shows the rewarded advert if one is loaded; the callback gets true once the reward is earned, and nothing
    /// at all when the player closes it before. With none ready it gets false before this returns.
    /// </summary>
    public void ShowRewardAd(AdResultCallback? callback)
    {
        rewardCallback = callback;
        if (rewardAd != null && rewardAd.isLoaded)
        {
            rewardAd.Show();
            return;
        }
        if (rewardAd != null)
        {
            Log.Info("rewardAd is not loaded.");
            LoadRewardAd();
        }
        else Log.Info("rewardAd is null.");
        rewardCallback?.Invoke(false);
    }

    public void OnAdClosed()
    {
        Log.Info("OnAdClosed");
        LoadAd();
    }

    public void OnRewardAdRewarded()
    {
        Log.Info("OnRewardAdRewarded");
        rewardCallback?.Invoke(true);
    }

    public void OnRewardAdClosed()
    {
        Log.Info("OnRewardAdClosed");
        LoadRewardAd();
        rewardCallback = null;
    }
}
