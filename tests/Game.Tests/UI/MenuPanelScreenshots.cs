/*
 * Sets up a known state for each picture, opens the panel in it and leaves the drawing to
 * WriteShots of the base class. Shots pairs a picture name with an action, and the small helpers
 * write the settings, game data or service config before creating the panel that reads them. The
 * creators' list and icons come from a local HTTP server, filled in the constructor and closed in
 * Dispose.
 */
using System.Text;
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Services.Config;
using Game.Tests.Services;
using Game.UI.Panels;
using SkiaSharp;
using Xunit.Abstractions;

namespace Game.Tests.UI;

/// <summary>Pictures of the option settings and the panels it opens (missions, attendance, the video creators) over a battle, in both languages.</summary>
public sealed class MenuPanelScreenshots : PanelShots
{
    /// <summary>
    /// Owned by this instance: the constructor fills it, Creators takes its addresses, and Dispose
    /// closes it before the base class cleans up.
    /// </summary>
    readonly LocalHttpServer server = new();

    public MenuPanelScreenshots(ITestOutputHelper output) : base(output)
    {
        (string id, string name, SKColor colour)[] creators =
        [
            ("sgt.kim", "김 병장 TV", new SKColor(0xC0, 0x5A, 0x3C)),
            ("RetroTactics", "Retro Tactics", new SKColor(0x3C, 0x7A, 0xB0)),
            ("front_line", "전선 일지", new SKColor(0x5E, 0x8C, 0x3A)),
            ("PixelFront", "Pixel Front", new SKColor(0x8A, 0x4C, 0xA8)),
            ("night.watch", "Night Watch", new SKColor(0x30, 0x30, 0x30)),
        ];
        // The JSON is put together by hand without escaping, so an id or name must not hold a
        // quote or a backslash.
        var list = new StringBuilder("[");
        for (int i = 0; i < creators.Length; i++)
        {
            var (id, name, colour) = creators[i];
            if (i > 0) list.Append(',');
            list.Append($"{{\"Id\":\"{id}\",\"Name\":\"{name}\",\"Icon\":\"{id}.img\"}}");
            // The last creator's icon is missing on the host, so it keeps the placeholder.
            if (i == creators.Length - 1) continue;
            // One picture is WebP and the others PNG, all under the same .img ending, so the name
            // does not tell the format.
            var format = i == 1 ? SKEncodedImageFormat.Webp : SKEncodedImageFormat.Png;
            // The list names only id.img and the config gives /img/ as the host, so the a/ in
            // between has to be added by whoever asks for the icon.
            server.Set("/img/a/" + id + ".img", new(200, "", bytes: Avatar(colour, format)));
        }
        server.Set("/creators", new(200, list.Append(']').ToString()));
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>A channel picture: a light figure on a coloured ground.</summary>
    static byte[] Avatar(SKColor ground, SKEncodedImageFormat format)
    {
        using var surface = SKSurface.Create(new SKImageInfo(128, 128));
        var canvas = surface.Canvas;
        canvas.Clear(ground);
        using var paint = new SKPaint { Color = new SKColor(0xF4, 0xEE, 0xE0), IsAntialias = true };
        canvas.DrawCircle(64f, 50f, 24f, paint);
        // The oval runs down to 150 on a canvas 128 high, so its lower part is cut off and it
        // reads as shoulders.
        canvas.DrawOval(new SKRect(24f, 82f, 104f, 150f), paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, 90);
        return data.ToArray();
    }

    /// <summary>
    /// Writes each setting anew, so that a shot does not inherit values from the one before. It
    /// must run before the panel is created.
    /// </summary>
    static void Settings(float bgm, float sfx, float camera, int fps, int shadow, int breakWarning)
    {
        StoredSettings.SetFloat("BgmVolume", bgm);
        StoredSettings.SetFloat("EffectVolume", sfx);
        StoredSettings.SetFloat("CameraSpeed", camera);
        StoredSettings.SetInt("Fps", fps);
        StoredSettings.SetInt("Shadow", shadow);
        StoredSettings.SetInt("BreakWarning", breakWarning);
        // The stored language follows the current one, or the settings could contradict the
        // language being drawn.
        StoredSettings.SetInt("language", (int)CurrentLanguage.type);
    }

    /// <summary>
    /// Level 35 with 10 done, for example, leaves 20 and 30 claimable and the later missions
    /// locked.
    /// </summary>
    void Missions(int stageLevel, params int[] done)
    {
        GameData.Inst.BaneLevel = stageLevel;
        // The list is emptied first, so only the conditions passed in count as done.
        GameData.Inst.MissionDoneList.Clear();
        foreach (int condition in done) GameData.Inst.AddMissionDone(condition);
        PanelFactory.CreateMissionPanel(rootPanel);
    }

    void Attendance(int day, DateTime? last)
    {
        GameData.Inst.AttendanceDays = day;
        // Without a last date an empty string is stored instead of a formatted one.
        GameData.Inst.LastAttendanceDate = last is { } at ? StoredDate.Format(at) : "";
        PanelFactory.CreateAttendancePanel(rootPanel);
        ui.Wait(0.4f);
    }

    void Creators(bool configured)
    {
        // The config is replaced in both cases, so the unconfigured shot cannot keep addresses set
        // by an earlier one.
        ServiceConfig.Current = configured
            ? new ServiceConfig { creatorListUrl = server.Url("/creators"), creatorIconHostUrl = server.Url("/img/") }
            : new ServiceConfig();
        PanelFactory.CreateYoutuberList(rootPanel);
        ui.Step(2);
        WaitForOverlay();
    }

    protected override (string name, Action open)[] Shots() =>
    [
        ("option-panel", () =>
        {
            Settings(0.7f, 0.35f, 0.5f, 45, 1, 0);
            display.missionDoneNotice = true;
            PanelFactory.CreateOptionPanel(mainPanel)!.OpenCloseAnimation();
        }),
        ("option-panel-defaults", () =>
        {
            Settings(0.5f, 0.5f, 0.5f, 60, 1, 1);
            display.missionDoneNotice = false;
            PanelFactory.CreateOptionPanel(mainPanel)!.OpenCloseAnimation();
        }),
        ("missions", () => Missions(35, 10)),
        ("missions-far-on", () => Missions(720, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150, 160, 170, 180, 190, 200,
            210, 220, 230, 240, 250, 260, 270, 280, 290, 300, 350, 400, 450, 500, 550)),
        ("attendance", () => Attendance(4, DateTime.Now.AddDays(-1))),
        ("attendance-claimed", () =>
        {
            // A last attendance of yesterday leaves today's reward open, so the click that follows
            // has something to claim.
            Attendance(4, DateTime.Now.AddDays(-1));
            ui.Click("AttendancePanel/AttendanceButton");
        }),
        ("attendance-taken-today", () => Attendance(GameBalance.attendanceCycleDays, DateTime.Now)),
        ("creators", () => Creators(configured: true)),
        ("creators-unconfigured", () => Creators(configured: false)),
    ];

    [Fact]
    public void The_option_settings_and_the_panels_it_opens_are_drawn_in_both_languages() => WriteShots("menu-panels", "the option settings and its panels");
}
