/*
 * Checks the wait overlay's request counting: each Show adds one, each Hide(false) takes one away,
 * and a single shared layer stays up until the count reaches zero. The count is static, so the
 * tests also cover the ways it must return to zero without matching hides, such as Hide(true), a
 * scene load, a service reset or the loss of the layer itself.
 */
using Engine;
using Engine.UI;
using Game.Core.Tables;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class ProcessWaitTests : PanelFixture
{
    /// <summary>
    /// Three shows and four hides must end at 0 and not at -1, or the next request would not raise
    /// the count above zero.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1)]
    [InlineData(3, 3, 0)]
    [InlineData(3, 4, 0)]
    [InlineData(1, 0, 1)]
    public void The_layer_counts_its_requests_and_goes_with_the_last(int shows, int hides, int left)
    {
        for (int i = 0; i < shows; i++) ProcessWait.Show(rootPanel);
        for (int i = 0; i < hides; i++) ProcessWait.Hide(false);
        ui.Step();
        Assert.Equal(left, ProcessWait.showCount);
        Assert.Equal(left > 0, ui.Exists("ProcessWait"));
        // However many requests are open, there is only one layer under the root.
        Assert.Equal(left > 0 ? 1 : 0, rootPanel.childCount);
    }

    [Fact]
    public void Hiding_all_a_scene_load_or_fresh_game_services_forget_every_request_at_once()
    {
        // Two requests are made so that a call which only took one away would leave a count of 1
        // and be noticed.
        ProcessWait.Show(rootPanel);
        ProcessWait.Show(rootPanel);
        ProcessWait.Hide(true);
        ui.Step();
        Assert.False(ui.Exists("ProcessWait"));

        ProcessWait.Show(rootPanel);
        ProcessWait.Show(rootPanel);
        ProcessWait.OnSceneLoaded();
        ui.Step();
        Assert.Equal(0, ProcessWait.showCount);
        Assert.False(ui.Exists("ProcessWait"));

        ProcessWait.Show(rootPanel);
        // No frame is stepped afterwards, so the reset itself must clear both the count and the
        // instance.
        GameServices.Reset();
        Assert.Equal((0, null), (ProcessWait.showCount, ProcessWait.instance));
    }

    [Fact]
    public void While_the_layer_shows_nothing_behind_it_can_be_pressed()
    {
        int clicks = 0;
        PanelKit.Button(rootPanel, "Start", PanelKit.center, Vector2.zero, new Vector2(400f, 120f), () => clicks++).name = "Start";
        ProcessWait.Show(rootPanel);
        ui.Step();
        // The driver's click fails with an assertion when the target cannot be reached, which here
        // means that the layer covers the button.
        Assert.Throws<Xunit.Sdk.XunitException>(() => ui.Click("Start"));
        ProcessWait.Hide(false);
        ui.Step();
        ui.Click("Start");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_layer_gone_with_its_scene_leaves_no_count_that_keeps_the_next_one_from_showing()
    {
        var oldRoot = PanelKit.Stretch("OldRoot", rootPanel);
        ProcessWait.Show(oldRoot);
        // The layer is destroyed along with its parent and never hidden. A leftover count of 1
        // would make the next Show look like a second request.
        GameObject.Destroy(oldRoot.gameObject);
        ui.Step();

        ProcessWait.Show(rootPanel);
        ui.Step();
        Assert.True(ui.Exists("RootPanel/ProcessWait"));
        Assert.Equal(1, ProcessWait.showCount);
    }

    [Fact]
    public void Without_its_template_the_layer_logs_the_path_and_counts_nothing()
    {
        // This host has no templates registered, so the lookup fails. The failed Show must not
        // count, since no layer exists for a later Hide to remove.
        using var bare = new Host();
        ProcessWait.Reset();
        ProcessWait.Show(null);
        Assert.Equal(0, ProcessWait.showCount);
        Assert.True(log.Contains(LogLevel.Error, PanelTemplatePaths.processWait + " is not found."));
    }
}
