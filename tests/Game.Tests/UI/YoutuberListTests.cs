/*
 * Runs the creator list panel against a local HTTP server that plays both the list service and the
 * icon host. A test first sets the server's answers by path, then opens the panel, steps frames
 * until the wait overlay is gone, and checks the entries, the tiles, the log and the paths the
 * server was asked for. The constructor points the shared service configuration at the server, so
 * a test that needs another address must replace the configuration before it opens the panel.
 */
using System.Buffers.Binary;
using Engine;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Services.Config;
using Game.Tests.Services;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class YoutuberListTests : PanelFixture
{
    readonly LocalHttpServer server = new();
    /// <summary>
    /// The timeout is static and one test shortens it; the value found at construction is kept here
    /// so that Dispose can put it back for later tests.
    /// </summary>
    readonly float timeout = YoutuberList.timeoutSeconds;
    readonly BrowserRecorder browser = new();

    public YoutuberListTests() => Configure();

    public override void Dispose()
    {
        YoutuberList.timeoutSeconds = timeout;
        browser.Dispose();
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Replaces the whole configuration, not just the channel address. With the default empty
    /// channel, a tap on a creator opens nothing.
    /// </summary>
    void Configure(string channel = "") => ServiceConfig.Current = new ServiceConfig
    {
        creatorListUrl = server.Url("/creators"),
        creatorIconHostUrl = server.Url("/img/"),
        creatorChannelUrl = channel,
    };

    /// <summary>The head of a PNG picture of the size: what the format check and the headless decoder read.</summary>
    static byte[] Png(int width, int height)
    {
        // 33 bytes are the 8-byte signature and one IHDR chunk: 4 for the length, 4 for the type,
        // 13 of data and 4 for the checksum. The checksum stays zero and no pixel data follows, so
        // this serves only readers that stop at the header.
        var bytes = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(8), 13);
        "IHDR"u8.CopyTo(bytes.AsSpan(12));
        // PNG stores numbers with the high byte first: a width of 64 becomes 00 00 00 40 at
        // offsets 16 to 19, and the height follows at 20.
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        // Bit depth 8 and colour type 6, which is RGBA. The compression, filter and interlace
        // bytes after them stay zero, the standard values.
        bytes[24] = 8;
        bytes[25] = 6;
        return bytes;
    }

    /// <summary>
    /// The values go into the JSON unescaped, so a caller can pass an escape sequence through to
    /// the parser, but a bare quote would break the list.
    /// </summary>
    static string Entry(string id, string name, string icon) => $"{{\"Id\":\"{id}\",\"Name\":\"{name}\",\"Icon\":\"{icon}\"}}";

    /// <summary>Opens the list and steps until the wait overlay is gone; the number of icon answers counted when it went.</summary>
    YoutuberList OpenAndWait(out int iconsWhenReleased)
    {
        var panel = PanelFactory.CreateYoutuberList(rootPanel)!;
        // Two frames let the panel send its request and raise the overlay; only then does waiting
        // for the overlay to go mean anything.
        ui.Step(2);
        WaitForOverlay();
        Assert.Equal(0, ProcessWait.showCount);
        // Read before any further frame, so the count tells whether the overlay stayed up until
        // the icons were answered.
        iconsWhenReleased = panel.loadedIconCount;
        return panel;
    }

    static List<YoutuberItem> Items(YoutuberList panel)
    {
        var items = new List<YoutuberItem>();
        for (int i = 0; i < panel.listView!.childCount; i++) items.Add(panel.listView.GetChild(i).gameObject.GetComponent<YoutuberItem>()!);
        return items;
    }

    /// <summary>
    /// A loaded icon is told by its sprite's name, so renaming that sprite in the panel turns these
    /// checks false.
    /// </summary>
    static bool HasIcon(YoutuberItem item) => item.iconImage!.sprite?.name == "CreatorIcon";

    [Theory]
    [InlineData(LanguageType.Kor, "kor")]
    [InlineData(LanguageType.Eng, "eng")]
    public void Creators_are_listed_in_order_and_each_icon_that_is_a_small_picture_shows(LanguageType language, string tag)
    {
        CurrentLanguage.type = language;
        // One entry for each outcome of an icon. No answer is set for gone.png, and it must end as
        // a failure like the others.
        server.Set("/creators", new(200, "[" + string.Join(",",
            Entry("good", "Good One", "good.png"),
            Entry("html", "Error Page", "html.png"),
            Entry("huge", "Huge Picture", "huge.png"),
            Entry("heavy", "Heavy File", "heavy.png"),
            Entry("slow", "Slow Host", "slow.png"),
            Entry("gone", "No Icon", "gone.png")) + "]"));
        server.Set("/img/a/good.png", new(200, "", bytes: Png(64, 64)));
        server.Set("/img/a/html.png", new(200, "<html><body>Not found</body></html>"));
        server.Set("/img/a/huge.png", new(200, "", bytes: Png(1024, 1024)));
        // A valid 64 by 64 header followed by MaxIconBytes zeros: the file is 33 bytes over the
        // limit, so its size alone must rule it out.
        server.Set("/img/a/heavy.png", new(200, "", bytes: [.. Png(64, 64), .. new byte[YoutuberList.MaxIconBytes]]));
        // The late answer shows that the overlay waits for icons too: it must still be up after
        // 0.3 s for the count below to reach 6.
        server.Set("/img/a/slow.png", new(200, "", TimeSpan.FromSeconds(0.3), Png(32, 32)));

        var panel = OpenAndWait(out int iconsWhenReleased);
        var items = Items(panel);

        Assert.Equal(["Good One", "Error Page", "Huge Picture", "Heavy File", "Slow Host", "No Icon"], items.Select(i => i.nameText!.text));
        Assert.Equal([true, false, false, false, true, false], items.Select(HasIcon));
        // Failed icons count as answered; otherwise one bad picture would keep the overlay up.
        Assert.Equal(6, iconsWhenReleased);
        Assert.Equal(4, log.Entries.Count(e => e.Level == LogLevel.Warning && e.Text == "OnHttpYoutuberIcon fail"));
        Assert.Contains("/creators?Tag=" + tag, server.Asked());
        Assert.True(log.Contains(LogLevel.Info, "SendHttpGet url : " + server.Url("/creators")));
        Assert.False(panel.emptyText!.enabled);
        // Three rows of two, the formula's extra row included.
        var grid = panel.listView!.gameObject.GetComponent<Engine.UI.GridLayoutGroup>()!;
        Assert.Equal(grid.padding.top + (grid.cellSize.y + grid.spacing.y) * 4, panel.listView.rect.height, 3);
    }

    /// <summary>
    /// Each row is a body, its status and the log level expected. Content that parses wrongly or
    /// breaks the entry rules gives a warning, a failed or oversized download gives an error, and
    /// an empty list gives neither. The row of spaces is valid JSON two bytes over MaxListBytes, so
    /// only the size check can refuse it.
    /// </summary>
    public static TheoryData<string, int, string> BadAnswers => new()
    {
        { "not json", 200, "warning" },
        { """{"Id":"a","Name":"b","Icon":"c"}""", 200, "warning" },
        { """[1, 2]""", 200, "warning" },
        { """[{"Id":"a","Name":"b"}]""", 200, "warning" },
        { """[{"Id":"a","Name":7,"Icon":"c"}]""", 200, "warning" },
        { "[" + string.Join(",", Enumerable.Range(0, YoutuberList.MaxEntries + 1).Select(i => Entry("c" + i, "n", "i"))) + "]", 200, "warning" },
        { "[" + new string(' ', YoutuberList.MaxListBytes) + "]", 200, "error" },
        { "oops", 500, "error" },
        { "", 200, "none" },
        { "[]", 200, "none" },
    };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void An_answer_that_is_not_the_expected_list_lists_nobody_and_releases_the_overlay(string body, int status, string logged)
    {
        server.Set("/creators", new(status, body));
        var panel = OpenAndWait(out _);

        Assert.Empty(panel.entries);
        Assert.Equal(0, panel.listView!.childCount);
        Assert.True(panel.emptyText!.enabled);
        Assert.Equal(logged == "warning" ? 1 : 0, log.Count(LogLevel.Warning));
        Assert.Equal(logged == "error" ? 1 : 0, log.Entries.Count(e => e.Level == LogLevel.Error && e.Text.StartsWith("OnHttpYoutuberList fail. result = ", StringComparison.Ordinal)));
        // The list is the only request: even the row with one entry too many, each well formed,
        // leads to no icon being fetched.
        Assert.Equal(["/creators?Tag=kor"], server.Asked());
    }

    [Fact]
    public void A_list_that_answers_too_late_lists_nobody()
    {
        // Set before the panel opens, and well below the 2 s delay of the answer, so the timeout
        // decides the outcome.
        YoutuberList.timeoutSeconds = 0.3f;
        server.Set("/creators", new(200, "[" + Entry("late", "Late", "late.png") + "]", TimeSpan.FromSeconds(2)));
        var panel = OpenAndWait(out _);

        Assert.Empty(panel.entries);
        Assert.True(log.Contains(LogLevel.Error, "OnHttpYoutuberList fail. result = Request timed out after 0.3 s."));
    }

    [Fact]
    public void Ids_and_icon_names_that_are_not_plain_names_reach_no_address()
    {
        // A bad id drops the whole entry, while a bad icon name only costs the picture. Of six
        // entries the first two go, ok_1 to ok_4 stay, and only ok.png is asked for. The escaped
        // line break in the last name is removed, giving "LineBreak".
        server.Set("/creators", new(200, "[" + string.Join(",",
            Entry("../../admin", "Climber", "x.png"),
            Entry("a b", "Spaced", "x.png"),
            Entry("ok_1", "Dots", ".."),
            Entry("ok_2", "Escape", "..%2F..%2Fsecret"),
            Entry("ok_3", "Query", "x.png?y=1"),
            Entry("ok_4", "Line\\nBreak", "ok.png")) + "]"));
        server.Set("/img/a/ok.png", new(200, "", bytes: Png(16, 16)));
        var panel = OpenAndWait(out _);

        Assert.Equal(["ok_1", "ok_2", "ok_3", "ok_4"], panel.entries.Select(e => e.id));
        Assert.Equal("LineBreak", panel.entries[3].name);
        Assert.Equal(2, log.Entries.Count(e => e.Text == "A creator is left out: its id is not a plain name."));
        Assert.Equal(["/creators?Tag=kor", "/img/a/ok.png"], server.Asked());
        Assert.Equal([false, false, false, true], Items(panel).Select(HasIcon));
    }

    /// <summary>
    /// The second row has no closing slash and an id with '@': the slash is added and the sign is
    /// escaped as %40. Without a channel address the tap still makes its click sound.
    /// </summary>
    [Theory]
    [InlineData("https://videos.example/channel/", "sgt.kim", "https://videos.example/channel/sgt.kim")]
    [InlineData("https://videos.example/c", "@front-line", "https://videos.example/c/%40front-line")]
    [InlineData("", "sgt.kim", null)]
    public void A_tap_on_a_creator_opens_the_channel_under_the_configured_https_address(string channel, string id, string? expected)
    {
        Configure(channel);
        server.Set("/creators", new(200, "[" + Entry(id, "Creator", "none.png") + "]"));
        OpenAndWait(out _);
        // The opening animation has to end first, so that the tile is at rest when the press lands
        // on its centre.
        WaitForTween();
        ui.Click("YoutuberListPanel/YoutuberItem");

        Assert.Equal(expected == null ? [] : [expected], browser.opened);
        Assert.Equal(1, Sounds().Count(s => s == "click"));
    }

    [Fact]
    public void Without_a_configured_list_nothing_is_asked_and_no_overlay_shows()
    {
        ServiceConfig.Current = new ServiceConfig();
        var panel = PanelFactory.CreateYoutuberList(rootPanel)!;
        ui.Step(2);

        Assert.True(log.Contains(LogLevel.Error, "not found getUrl."));
        Assert.Null(ProcessWait.instance);
        Assert.Empty(server.Asked());
        Assert.True(panel.emptyText!.enabled);
    }

    [Fact]
    public void Closing_before_the_answers_leaves_no_overlay_and_the_close_destroys_the_panel()
    {
        // The answer takes 1 s and only two frames are stepped, so the request is still open when
        // the panel is destroyed. The panel must then take back its own share of the overlay
        // count.
        server.Set("/creators", new(200, "[]", TimeSpan.FromSeconds(1)));
        var panel = PanelFactory.CreateYoutuberList(rootPanel)!;
        ui.Step(2);
        Assert.Equal(1, ProcessWait.showCount);

        GameObject.Destroy(panel.gameObject);
        ui.Step();
        Assert.Equal(0, ProcessWait.showCount);

        Configure();
        server.Set("/creators", new(200, "[]"));
        panel = OpenAndWait(out _);
        // Waits once for the opening animation and, after the click, once for the closing one,
        // since the panel is destroyed only when that has played.
        WaitForTween();
        ui.Click("YoutuberListPanel/CloseButton");
        WaitForTween();
        Assert.False(panel.IsAlive);
    }
}
