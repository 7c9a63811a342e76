/*
 * Feeds the title screen bad cloud answers and cuts the connection during a running stage, then
 * checks that the player is told and that play or loading goes on properly afterwards. The cloud
 * answer is handed straight to the title's callback, while the connection check runs against a
 * local HTTP server whose reply the test changes. Both tests step the host's frames by hand and
 * find notices by searching for active BoxMessage components.
 */
using Engine;
using Game.Core.Data;
using Game.Services.Config;
using Game.Tests.Services;
using Game.UI.Panels;

namespace Game.Tests.Stage;

/// <summary>What the stage flow does with answers from outside that fail or cannot be trusted.</summary>
public sealed class StageFlowBadInputTests : StageRun
{
    /// <summary>
    /// Four ways to fail: an error text, JSON cut off in the middle, well-formed JSON with a
    /// negative amount, and JSON that is a list and not an object.
    /// </summary>
    [Theory]
    [InlineData("@Error: the cloud did not answer")]
    [InlineData("{\"Gold\": 5, \"Gem")]
    [InlineData("{\"Gold\": -5, \"BaneLevel\": 40}")]
    [InlineData("[1, 2, 3]")]
    public void A_cloud_copy_that_failed_or_is_refused_is_told_and_the_local_progress_loads_untouched(string answer)
    {
        // Written before the title opens, with values that differ from those in the answers (777
        // against 5 or -5, level 3 against 40), so a partly applied cloud copy would show.
        settings.WriteRaw(() =>
        {
            GameData.StoreInt(GameDataKeys.Gold, 777);
            GameData.StoreInt(GameDataKeys.BaneLevel, 3);
        });
        var title = OpenTitle();
        bool? loaded = null;
        title.OnLoadedFromCloud(answer, ok => loaded = ok);
        Step(30);
        // Still null after 30 steps: loading waits for the player to close the box and only then
        // reports success.
        Assert.Null(loaded);
        var box = Boxes().Single();

        box.OnClickedOk();
        Step(30);
        Assert.True(loaded);
        Assert.Equal(777, Data.Gold);
        Assert.Equal(3, Data.BaneLevel);
    }

    [Fact]
    public void A_lost_connection_holds_play_behind_a_notice_and_play_resumes_when_a_check_succeeds()
    {
        using var server = new LocalHttpServer();
        server.Set("/probe", new LocalHttpServer.Answer(503, "down"));
        StartFromTitle();
        // Pointed at the failing answer only once the stage has started, so the connection is lost
        // in the middle of play.
        ServiceConfig.Current.internetProbeUrl = server.Url("/probe");

        WaitFor(() => Boxes().Count > 0);
        Boxes()[0].OnClickedOk();
        Step(30);
        // Closing the notice does not resume the game; the wait stays up until a probe succeeds.
        Assert.True(ProcessWait.showCount > 0);

        server.Set("/probe", new LocalHttpServer.Answer(200, "up"));
        WaitFor(() => ProcessWait.showCount == 0);
        Assert.True(Director.IsStageRunning());
    }

    // The probe is answered on the network's time, so frames are stepped while real time passes.
    void WaitFor(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The limit keeps a condition that is never met from hanging the run; the assertion after
        // the loop then reports it.
        while (!condition() && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            Step();
            Thread.Sleep(2);
        }
        Assert.True(condition(), "not reached within 20 s");
    }

    List<BoxMessage> Boxes()
    {
        var boxes = new List<BoxMessage>();
        host.FindComponents(boxes);
        // Boxes that the search finds but that are inactive or disabled are not notices on screen,
        // so they are left out.
        return boxes.Where(b => b.isActiveAndEnabled).ToList();
    }
}
