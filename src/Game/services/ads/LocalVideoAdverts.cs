/*
 * Shows one video at a time through AdPlaceholder and turns its watched flag into a ShowResult,
 * while the showing flag keeps IsReady false until the end.
 */
using Engine;
using Game.Services.Config;

namespace Game.Services.Ads;

/// <summary>The video-advert service of the desktop build: both placements show as an <see cref="AdPlaceholder"/>.</summary>
public sealed class LocalVideoAdverts : IVideoAdBackend
{
    bool initialized;
    bool showing;

    public void Initialize(string gameId) => initialized = true;

    public bool IsReady(string placementId) =>
        initialized && !showing && placementId is VideoAdHelper.RewardedPlacement or VideoAdHelper.PlainPlacement;

    public void Show(string placementId, Action<ShowResult> onResult)
    {
        showing = true;
        bool shown = AdPlaceholder.Show(ServiceConfig.Current.advertSeconds, watched =>
        {
            // Cleared before the callback, so onResult can already find a placement ready again.
            showing = false;
            onResult(watched ? ShowResult.Finished : ShowResult.Skipped);
        });
        if (shown) return;
        // A refused placeholder never calls back, so the flag is cleared here.
        showing = false;
        MainThread.Post(() => onResult(ShowResult.Failed));
    }
}
