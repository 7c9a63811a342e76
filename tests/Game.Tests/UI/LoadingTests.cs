/*
 * Checks the fade and the scene loading screen by stepping the host frame by frame and reading
 * colours, bar widths and stored keys between steps. The loading screen depends on GameData's
 * TutoType, which must be set before the panel is created, and on pause notices, which make it
 * save.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class LoadingTests : PanelFixture
{
    [Fact]
    public void A_fade_darkens_on_unscaled_time_to_full_at_its_duration_and_calls_back_once_in_the_frame_after()
    {
        // A time scale of 0 stops scaled time, so the fade can only advance on unscaled time.
        Time.timeScale = 0f;
        int calls = 0;
        var fade = PanelFactory.CreateFade(rootPanel, 1f, () => calls++)!;
        var alphas = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            host.Step(0.25f);
            alphas.Add(fade.image!.color.a);
        }
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], alphas);
        Assert.Equal(0, calls);

        // Four steps of 0.25 reach full darkness without a callback; the fifth makes the call, and
        // the sixth shows that it is not made again.
        host.Step(0.25f);
        host.Step(0.25f);
        Assert.Equal(1, calls);
        Assert.False(fade.IsAlive);
    }

    [Fact]
    public void The_loading_bar_follows_the_scene_load_as_it_happens()
    {
        // The starting value is Story, which hides the bar and the tip, so a later one is set
        // before the panel is built.
        GameData.Inst.TutoType = TutoType.Greeting;
        SceneManager.Register("Next", 1, _ => { });
        var loading = PanelFactory.CreateSceneLoading(rootPanel)!;
        float full = loading.barFullWidth;
        var load = SceneManager.LoadSceneAsync("Next")!;
        // Holding activation back keeps the load from finishing while its progress is sampled.
        load.allowSceneActivation = false;
        var seen = new List<(string percent, float width)>();
        for (int i = 0; i < 4; i++)
        {
            loading.SetProgressValue(load.progress);
            seen.Add((loading.barPercentText!.text, loading.barTrans!.sizeDelta.x / full));
            host.Step(1f / 60f);
        }

        Assert.True(full > 0f);
        Assert.Equal(["0%", "30%", "60%", "90%"], seen.Select(s => s.percent));
        // The bar's width as a share of its full width must agree with the printed percentage, so
        // 30% means 0.3.
        Assert.All(seen, s => Assert.Equal(float.Parse(s.percent.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture) / 100f, s.width, 4));
        Assert.True(loading.tipText!.gameObject.activeSelf);
        Assert.Contains(loading.tipText.text, TipTexts.tips_kor);
    }

    [Fact]
    public void Before_the_opening_story_the_loading_screen_shows_neither_bar_nor_tip()
    {
        var loading = PanelFactory.CreateSceneLoading(rootPanel)!;
        Assert.Equal(TutoType.Story, GameData.Inst.TutoType);
        Assert.False(loading.barGo!.activeInHierarchy || loading.backGo!.activeSelf || loading.tipText!.gameObject.activeSelf);
    }

    [Fact]
    public void Pausing_while_the_loading_screen_stands_saves_the_game_data_locally_and_not_after_it_is_gone()
    {
        var loading = PanelFactory.CreateSceneLoading(rootPanel)!;
        int cloud = 0;
        GameData.Inst.CloudSaveRequested += _ => cloud++;
        Assert.False(StoredSettings.HasKey(GameDataKeys.SoldierInfos));

        Application.NotifyPause(true);
        Assert.True(StoredSettings.HasKey(GameDataKeys.SoldierInfos));
        // Deleting the key between the two notices shows that resuming saves by itself, rather
        // than finding what the pause wrote.
        StoredSettings.DeleteKey(GameDataKeys.SoldierInfos);
        Application.NotifyPause(false);
        Assert.True(StoredSettings.HasKey(GameDataKeys.SoldierInfos));

        GameObject.Destroy(loading.gameObject);
        // Destroy takes effect with the frame, so one step must pass before the panel counts as
        // gone.
        host.Step(1f / 60f);
        StoredSettings.DeleteKey(GameDataKeys.SoldierInfos);
        Application.NotifyPause(true);
        Assert.False(StoredSettings.HasKey(GameDataKeys.SoldierInfos));
        Assert.Equal(0, cloud);
    }
}
