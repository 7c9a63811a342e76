/*
 * Checks how PanelFactory fails when a template is missing or lacks the expected component: it
 * logs an error, returns null and leaves nothing behind. The host here is bare, without the
 * ContentRegistry registration that PanelFixture does, so each path is unknown until a test
 * registers it. The log capture and the pool count show the outcome.
 */
using Engine;
using Engine.UI;
using Game.Core.Tables;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class PanelFactoryTests : CleanGame
{
    readonly Host host = new();
    readonly LogCapture log = Log.Capture();
    readonly RectTransform root;

    public PanelFactoryTests() => root = PanelKit.Stretch("RootPanel", PanelKit.Canvas("Canvas"));

    public override void Dispose()
    {
        log.Dispose();
        host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Pairs each template path with the call that needs it. The calls take the parent as an
    /// argument because this static data cannot reach the root of a test instance.
    /// </summary>
    public static TheoryData<string, Func<Transform, object?>> Operations => new()
    {
        { PanelTemplatePaths.boxMessage, p => PanelFactory.CreateBoxMessage(p, "", null) },
        { PanelTemplatePaths.boxOx, p => PanelFactory.CreateBoxOx(p, "", null) },
        { PanelTemplatePaths.boxOneThree, p => PanelFactory.CreateBoxOneThree(p, "", true, null) },
        { PanelTemplatePaths.boxAdOrVoucher, p => PanelFactory.CreateBoxAdOrVoucher(p, "", null) },
        { PanelTemplatePaths.nameInput, p => PanelFactory.CreateNameInput(p, null) },
        { PanelTemplatePaths.fade, p => PanelFactory.CreateFade(p, 1f, null) },
        { PanelTemplatePaths.dialog, PanelFactory.CreateDialog },
        { PanelTemplatePaths.sceneLoading, PanelFactory.CreateSceneLoading },
        { PanelTemplatePaths.timer, p => PanelFactory.CreateTimer(p, true) },
        { PanelTemplatePaths.boostIcon, PanelFactory.CreateBoostIcon },
        { PanelTemplatePaths.tipPanel, PanelFactory.CreateTipPanel },
        { PanelTemplatePaths.tipItem, PanelFactory.CreateTipItem },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void A_missing_template_is_logged_with_its_path_and_gives_none(string path, Func<Transform, object?> create)
    {
        Assert.Null(create(root));
        Assert.True(log.Contains(LogLevel.Error, path + " is not found."));
        // A failed creation must not leave an empty object under the parent.
        Assert.Equal(0, root.childCount);
    }

    [Fact]
    public void A_template_without_its_panel_is_logged_and_goes_back_to_the_pool()
    {
        // The template exists under the right path but carries no BoxOx, so the object is spawned
        // first and the failure is found afterwards.
        host.Templates.Register(PanelTemplatePaths.boxOx, () => new GameObject("NotABox", new RectTransform()));
        Assert.Null(PanelFactory.CreateBoxOx(root, "?", null));
        Assert.True(log.Contains(LogLevel.Error, PanelTemplatePaths.boxOx + " has no BoxOx."));
        // A count of zero shows that the rejected object was despawned and not left in use.
        Assert.Equal(0, Pool.Current.SpawnedCount);
    }
}
