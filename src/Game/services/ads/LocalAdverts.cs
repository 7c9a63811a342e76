using Engine;
using Game.Services.Config;

namespace Game.Services.Ads;

/// <summary>
/// The advert service of the desktop build: adverts load on the next frame and show as an <see cref="AdPlaceholder"/>
/// of the configured length.
/// </summary>
public sealed class LocalAdverts : IAdBackend
{
    readonly LocalAdvert rewarded = new(isRewarded: true);

    /// <summary>Nothing to set up: the local adverts need no application identifier.</summary>
    public void Initialize(string appId) { }

    public IInterstitialAdvert CreateInterstitial(string unitId) => new LocalAdvert(isRewarded: false);

    public IRewardedAdvert rewardedAdvert => rewarded;

    sealed class LocalAdvert : IInterstitialAdvert, IRewardedAdvert
    {
        readonly bool isRewarded;
        bool loaded;
        bool loading;

        public LocalAdvert(bool isRewarded) { this.isRewarded = isRewarded; }

        public bool isLoaded => loaded;

        public event Action? closed;
        public event Action? rewarded;

        public void Load()
        {
            if (loading || loaded) return;
            loading = true;
            MainThread.Post(() =>
            {
                loading = false;
                loaded = true;
            });
        }

        public void Load(string unitId) => Load();

        public void Show()
        {
            if (!loaded) return;
            loaded = false;
            // Another advert on the screen: this one ends unseen, as a closed one does.
            if (!AdPlaceholder.Show(ServiceConfig.Current.advertSeconds, OnEnded)) MainThread.Post(() => closed?.Invoke());
        }

        void OnEnded(bool watched)
        {
            if (watched && isRewarded) rewarded?.Invoke();
            closed?.Invoke();
        }
    }
}
