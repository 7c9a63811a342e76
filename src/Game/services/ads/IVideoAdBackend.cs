namespace Game.Services.Ads;

/// <summary>How a shown video advert ended.</summary>
public enum ShowResult { Failed, Skipped, Finished }

/// <summary>The video-advert service behind <see cref="VideoAdHelper"/>, with named placements.</summary>
public interface IVideoAdBackend
{
    void Initialize(string gameId);

    bool IsReady(string placementId);

    /// <summary>Shows the placement; the result arrives on the main thread once the video has ended.</summary>
    void Show(string placementId, Action<ShowResult> onResult);
}
