/*
 * Works the advert placeholder and the leaderboard panel the way a player does: it steps frames,
 * feeds mouse presses into Input and reads the texts shown in the object tree. Both screens are
 * reached through a static current, which is null again once the screen has closed. Closing is
 * checked after a further frame.
 */
using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Services.Ads;
using Game.Services.Config;
using Game.Services.Social;

namespace Game.Tests.Services;

public sealed class ServiceScreenTests : ServiceFixture
{
    /// <summary>
    /// A click takes two frames, one with the button down and one with it up at the same point. The
    /// middle of the target's rectangle, taken through its transform, serves directly as the mouse
    /// position.
    /// </summary>
    void Click(RectTransform target)
    {
        Vector2 at = target.TransformPoint(target.rect.center);
        Input.BeginFrame(new InputFrame { mousePosition = at, leftButton = true });
        host.Step(0.02f);
        Input.BeginFrame(new InputFrame { mousePosition = at });
        host.Step(0.02f);
    }

    static List<string> Texts(GameObject root)
    {
        var texts = new List<Text>();
        root.GetComponentsInChildren(texts);
        return texts.ConvertAll(t => t.text);
    }

    [Fact]
    public void The_advert_is_labelled_in_both_languages_counts_down_and_its_close_button_ends_it_unwatched()
    {
        ServiceConfig.Current = new ServiceConfig { advertSeconds = 3f };
        // A large button of the game that would count any click passing through the advert; it
        // must still stand at 0 after the close button is pressed.
        var game = new GameObject("game button", new RectTransform());
        game.AddComponent<Canvas>();
        int gameClicks = 0;
        ((RectTransform)game.transform).sizeDelta = new Vector2(2000f, 2000f);
        game.AddComponent<Image>();
        game.AddComponent<Button>().onClick.AddListener(() => gameClicks++);

        var results = new List<ShowResult>();
        var video = new LocalVideoAdverts();
        video.Initialize("");
        video.Show(VideoAdHelper.PlainPlacement, results.Add);
        // 70 frames of 1/60 s are about 1.17 s, which leaves 1.83 s of the 3, shown rounded up as
        // 2.
        host.Run(70, 1f / 60f);

        var ad = AdPlaceholder.current!;
        var texts = Texts(ad.gameObject);
        Assert.Contains("광고 · ADVERTISEMENT", texts);
        Assert.Contains("남은 시간 2초 · 2 s left", texts);
        // The advert on screen blocks the other placement too; it is ready again after the close.
        Assert.False(video.IsReady(VideoAdHelper.RewardedPlacement));

        Click((RectTransform)ad.closeButton!.transform);
        Assert.Equal([ShowResult.Skipped], results);
        Assert.Equal(0, gameClicks);
        host.Step(0.02f);
        Assert.Null(AdPlaceholder.current);
        Assert.True(video.IsReady(VideoAdHelper.RewardedPlacement));
    }

    [Fact]
    public void The_local_leaderboard_lists_the_best_stage_level_and_closes()
    {
        // The texts checked below are the English ones.
        CurrentLanguage.type = LanguageType.Eng;
        var local = new LocalGamesServices();
        var social = SocialHelper.Use(local);
        social.ShowLeaderboardUI();
        // Nobody has signed in yet, so asking for the leaderboard signs in first, and the panel
        // needs some frames to appear.
        host.Run(3, 0.02f);
        Assert.Equal("No record yet.", LeaderboardPanel.current!.shownScore);

        // By now the sign-in has happened, so the score is taken.
        social.ReportScore(1234);
        social.ShowLeaderboardUI();
        var panel = LeaderboardPanel.current!;
        Assert.Equal("1    Player    1,234", panel.shownScore);
        Assert.Contains("Ranking", Texts(panel.gameObject));

        // Clicks the first button found in the panel, so the close button has to stay first in the
        // search order.
        var button = new List<Button>();
        panel.gameObject.GetComponentsInChildren(button);
        Click((RectTransform)button[0].transform);
        host.Step(0.02f);
        Assert.Null(LeaderboardPanel.current);
    }
}
