using Engine;
using Game.Services.Config;

namespace Game.Services.Ads;

/// <summary>Drives the second, independent video-advert service with a rewarded and a plain placement.</summary>
public sealed class VideoAdHelper
{
    public const string RewardedPlacement = "rewardedVideo";
    public const string PlainPlacement = "video";

    static VideoAdHelper? instance;

    readonly IVideoAdBackend backend;
    Action<bool>? resultCallback;

    VideoAdHelper(IVideoAdBackend backend) { this.backend = backend; }

    /// <summary>The one helper, created on first use on the local video adverts.</summary>
    public static VideoAdHelper Instance => instance ??= Create(new LocalVideoAdverts());

    /// <summary>Drops the helper; the next use makes a new one.</summary>
    internal static void Reset() => instance = null;

    /// <summary>Replaces the helper with one on <paramref name="backend"/> (tests).</summary>
    internal static VideoAdHelper Use(IVideoAdBackend backend) => instance = Create(backend);

    static VideoAdHelper Create(IVideoAdBackend backend)
    {
        var helper = new VideoAdHelper(backend);
        helper.InitVideoAds();
        return helper;
    }

    void InitVideoAds() => backend.Initialize(ServiceConfig.Current.videoAdGameId);

    /// <summary>
    /// Shows the rewarded or the plain placement when it is ready; the callback gets true only for a video watched
    /// to the end, and false at once when the placement is not ready.
    /// </summary>
    public void ShowRewardedAd(Action<bool>? callback, bool rewarded)
    {
        resultCallback = callback;
        string placement = rewarded ? RewardedPlacement : PlainPlacement;
        if (backend.IsReady(placement)) backend.Show(placement, OnShowResult);
        else callback?.Invoke(false);
    }

    void OnShowResult(ShowResult result)
    {
        bool answer = false;
        switch (result)
        {
            case ShowResult.Finished:
                Log.Info("The ad was successfully shown.");
                answer = true;
                break;
            case ShowResult.Skipped:
                Log.Info("The ad was skipped before reaching the end.");
                break;
            case ShowResult.Failed:
                Log.Error("The ad failed to be shown.");
                break;
            default:
                Log.Error("The ad result is unknown.");
                break;
        }
        resultCallback?.Invoke(answer);
    }
}
