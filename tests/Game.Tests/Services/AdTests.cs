/*
 * Checks how AdHelper and VideoAdHelper turn what happens to an advert into a true or false for
 * the caller's callback, and what they log and load on the way. Each test installs a backend
 * through Use, asks for an advert with answers.Add as the callback, then compares the collected
 * answers. The fake backends leave the outcome to the test, while the local ones run a countdown
 * that moves only as the test steps the host. The local adverts are reached through the static
 * AdPlaceholder.current, and their length is set through ServiceConfig.Current before the advert
 * is shown.
 */
using Engine;
using Game.Services.Ads;
using Game.Services.Config;

namespace Game.Tests.Services;

public sealed class AdTests : ServiceFixture
{
    /// <summary>An advert the test loads, shows and ends by hand.</summary>
    sealed class FakeAdvert : IInterstitialAdvert, IRewardedAdvert
    {
        /// <summary>
        /// Only the test changes this: neither Load nor Show touches it, so an advert set as loaded
        /// can be shown again.
        /// </summary>
        public bool isLoaded { get; set; }
        public int loads, shows;
        public event Action? closed;
        public event Action? rewarded;
        /// <summary>
        /// Both Load overloads add to one counter, so a test sees that a load was asked for,
        /// whichever interface it came through.
        /// </summary>
        public void Load() => loads++;
        public void Load(string unitId) => loads++;
        public void Show() => shows++;
        public void Close() => closed?.Invoke();
        public void Reward() => rewarded?.Invoke();
    }

    /// <summary>
    /// Hands out the same instances whatever the unit id; null plays a backend that has no such
    /// advert.
    /// </summary>
    sealed class FakeAdverts(FakeAdvert? interstitial, FakeAdvert? rewarded) : IAdBackend
    {
        public void Initialize(string appId) { }
        public IInterstitialAdvert? CreateInterstitial(string unitId) => interstitial;
        public IRewardedAdvert? rewardedAdvert => rewarded;
    }

    sealed class FakeVideoAdverts : IVideoAdBackend
    {
        public bool ready = true;
        public ShowResult result;
        public void Initialize(string gameId) { }
        public bool IsReady(string placementId) => ready;
        /// <summary>
        /// Answers inside the call, so tests using this fake need no host steps.
        /// </summary>
        public void Show(string placementId, Action<ShowResult> onResult) => onResult(result);
    }

    readonly FakeAdvert interstitial = new();
    readonly FakeAdvert rewarded = new();
    /// <summary>
    /// xUnit builds a new instance for each test, so this starts empty, and its length shows how
    /// often the callback ran as well as with what.
    /// </summary>
    readonly List<bool> answers = new();

    [Fact]
    public void A_rewarded_advert_not_loaded_answers_false_before_returning_and_loads_another()
    {
        var ads = AdHelper.Use(new FakeAdverts(interstitial, rewarded));
        int loadsBefore = rewarded.loads;
        ads.ShowRewardAd(answers.Add);
        Assert.Equal([false], answers);
        Assert.Equal(loadsBefore + 1, rewarded.loads);
        Assert.Equal(0, rewarded.shows);
        Assert.True(log.Contains("rewardAd is not loaded."));

        AdHelper.Use(new FakeAdverts(null, null)).ShowRewardAd(answers.Add);
        Assert.Equal([false, false], answers);
        Assert.True(log.Contains("rewardAd is null."));
    }

    [Fact]
    public void A_rewarded_advert_answers_true_on_its_reward_and_nothing_when_closed_before_it()
    {
        var ads = AdHelper.Use(new FakeAdverts(interstitial, rewarded));
        rewarded.isLoaded = true;
        ads.ShowRewardAd(answers.Add);
        Assert.Empty(answers);
        rewarded.Reward();
        rewarded.Close();
        Assert.Equal([true], answers);

        // Here the close comes first, so the reward after it must add nothing and the list stays
        // at one true.
        ads.ShowRewardAd(answers.Add);
        rewarded.Close();
        rewarded.Reward();
        Assert.Equal([true], answers);
        Assert.Equal(2, rewarded.shows);
        // Counted from the fake's creation, so loads made during Use are included: three loads
        // against two shows.
        Assert.Equal(3, rewarded.loads);
        Assert.True(log.Contains("OnRewardAdClosed"));
    }

    [Fact]
    public void An_interstitial_answers_true_as_soon_as_shown_and_its_close_loads_the_next()
    {
        var ads = AdHelper.Use(new FakeAdverts(interstitial, rewarded));
        ads.ShowAd(answers.Add);
        Assert.Equal([false], answers);
        Assert.True(log.Contains("interstitialAd is not loaded."));

        interstitial.isLoaded = true;
        ads.ShowAd(answers.Add);
        // The fake raises no event on Show, so this true can't depend on the advert being closed.
        Assert.Equal([false, true], answers);
        int loads = interstitial.loads;
        interstitial.Close();
        Assert.Equal(loads + 1, interstitial.loads);

        AdHelper.Use(new FakeAdverts(null, rewarded)).ShowAd(answers.Add);
        Assert.True(log.Contains("interstitialAd is null."));
    }

    [Fact]
    public void A_video_placement_not_ready_answers_false_at_once_and_logs_nothing()
    {
        var video = VideoAdHelper.Use(new FakeVideoAdverts { ready = false });
        // Drops whatever was logged so far, so the empty log below speaks for the show call alone.
        log.Clear();
        video.ShowRewardedAd(answers.Add, rewarded: true);
        Assert.Equal([false], answers);
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// The cast 7 reaches the answer for a result that is none of the three named ones.
    /// </summary>
    [Theory]
    [InlineData(ShowResult.Finished, true, LogLevel.Info, "The ad was successfully shown.")]
    [InlineData(ShowResult.Skipped, false, LogLevel.Info, "The ad was skipped before reaching the end.")]
    [InlineData(ShowResult.Failed, false, LogLevel.Error, "The ad failed to be shown.")]
    [InlineData((ShowResult)7, false, LogLevel.Error, "The ad result is unknown.")]
    public void A_video_result_is_logged_and_answered(ShowResult result, bool answer, LogLevel level, string text)
    {
        VideoAdHelper.Use(new FakeVideoAdverts { result = result }).ShowRewardedAd(answers.Add, rewarded: false);
        Assert.Equal([answer], answers);
        Assert.True(log.Contains(level, text));
    }

    [Fact]
    public void The_local_rewarded_advert_pays_when_its_countdown_runs_out_and_loads_again()
    {
        ServiceConfig.Current = new ServiceConfig { advertSeconds = 2f };
        var ads = AdHelper.Use(new LocalAdverts());
        host.Step(0.1f);
        ads.ShowRewardAd(answers.Add);
        Assert.NotNull(AdPlaceholder.current);

        // 19 steps of 0.1 make 1.9 of the 2 seconds, so nothing is paid yet; two more reach 2.1,
        // clear of rounding at exactly 2.0.
        host.Run(19, 0.1f);
        Assert.Empty(answers);
        host.Run(2, 0.1f);
        Assert.Equal([true], answers);
        Assert.Null(AdPlaceholder.current);

        host.Step(0.1f);
        ads.ShowRewardAd(answers.Add);
        Assert.NotNull(AdPlaceholder.current);
        host.Run(5, 0.1f);
        AdPlaceholder.current!.Close();
        // Three more seconds outlast the full countdown, so a payment still pending after the
        // early close would show up as a second answer.
        host.Run(30, 0.1f);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void The_local_video_advert_closed_early_counts_as_skipped_and_watched_as_finished()
    {
        ServiceConfig.Current = new ServiceConfig { advertSeconds = 1f };
        var video = VideoAdHelper.Use(new LocalVideoAdverts());
        video.ShowRewardedAd(answers.Add, rewarded: false);
        host.Step(0.1f);
        AdPlaceholder.current!.Close();
        // The answer is there straight after Close, with no host step between.
        Assert.Equal([false], answers);
        Assert.True(log.Contains("The ad was skipped before reaching the end."));

        video.ShowRewardedAd(answers.Add, rewarded: true);
        host.Run(11, 0.1f);
        Assert.Equal([false, true], answers);
    }

    [Fact]
    public void A_second_advert_while_one_is_on_the_screen_fails_instead_of_stacking()
    {
        var video = VideoAdHelper.Use(new LocalVideoAdverts());
        var ads = AdHelper.Use(new LocalAdverts());
        host.Step(0.1f);
        ads.ShowRewardAd(answers.Add);
        video.ShowRewardedAd(answers.Add, rewarded: true);
        host.Step(0.1f);
        // The one answer is the video's failure; the rewarded advert, shown first, keeps the
        // placeholder and has not answered yet.
        Assert.Equal([false], answers);
        Assert.True(log.Contains(LogLevel.Error, "The ad failed to be shown."));
        Assert.NotNull(AdPlaceholder.current);
    }
}
