using Engine;
using Engine.Raylib;
using Game;
using Game.Content;
using Game.Content.Scenes;
using Game.Core.Data;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Dev.Demo;
using Game.Dev.Effects;
using Game.Services.Analytics;
using Game.Services.Config;

namespace App;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = CommandLine.Parse(args, ServiceConfig.IsFlag, out string error);
        if (options == null)
        {
            Console.Error.WriteLine("ruvevava: " + error);
            Console.Error.Write(CommandLine.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.Write(CommandLine.Usage);
            return 0;
        }

        if (!DataFolder.TryResolve(options.DataDir, out string folder, out string problem))
        {
            Log.Error(problem + " (--data-dir chooses another folder).");
            return 1;
        }
        // Held until the process ends, by the operating system if not by this code.
        using var instance = InstanceLock.TryTake(folder, out problem);
        if (instance == null)
        {
            Log.Error(problem);
            return 1;
        }
        LogFile.Open();
        // The battle benchmark plays a corps of its own, which must never be saved over the player's.
        string settingsFile = options.BattleBench ? Bench.RenderBench.ScratchSettingsFile() : DataFolder.FilePath(SettingsFileName);
        GameData.OpenStore(settingsFile);
        GameServices.Reset();
        ServiceConfig.Current = ServiceConfig.Load().WithFlags(args);
        LayerMasks.Install();
        AnalyticsHelper.OpenLocalFile();
        try
        {
            return options.Headless ? RunHeadless(options) : RunWindowed(options);
        }
        finally
        {
            if (options.BattleBench) Bench.RenderBench.RemoveScratch(settingsFile);
            Log.CloseFile();
        }
    }

    const string SettingsFileName = "settings.json";

    /// <summary>The title, or the scene the command line names; false for a name no scene has.</summary>
    static bool OpenFirstScene(CommandLine options)
    {
        Fonts.Preload(AllTextCharacters());
        GameScenes.Register();
        EffectsScene.Register();
        string name = SceneName(options.Scene ?? GameScenes.Title);
        if (!SceneManager.Exists(name))
        {
            Console.Error.WriteLine("ruvevava: no scene is called '" + options.Scene + "' (Title, Map1 to Map4, Effects)");
            return false;
        }
        SceneManager.LoadScene(name);
        return true;
    }

    /// <summary>The scene the command line names, loaded and ready to measure; its main camera.</summary>
    static Camera OpenForBench(Host host, CommandLine options)
    {
        if (!OpenFirstScene(options)) throw new InvalidOperationException("no scene is called '" + options.Scene + "'");
        // The change to the scene happens at the end of a frame.
        host.Step(1f / 60f);
        return Camera.main ?? throw new InvalidOperationException("the scene '" + options.Scene + "' has no camera");
    }

    /// <summary>
    /// The stage at its peak, loaded from the title through the stage flow, and a minute and a half of its battle
    /// stepped in tenths of a second, so the pools, the shots and the effects stand as the peak keeps them.
    /// </summary>
    static Camera OpenPeakBattle(Host host, CommandLine options)
    {
        const float fill = 0.1f;
        if (!OpenFirstScene(options)) throw new InvalidOperationException("the title scene is missing");
        host.Step(1f / 60f);
        host.Step(1f / 60f);
        PeakBattle.PrepareCorps();
        PeakBattle.StartFromTitle(host, 1f / 60f);
        for (int i = 0; i < 900; i++) host.Step(fill);
        PeakBattle.KeepEveryoneStanding();
        return Camera.main ?? throw new InvalidOperationException("the battle has no camera");
    }

    /// <summary>The battle maps are scenes "1" to "4"; on the command line they are Map1 to Map4.</summary>
    static string SceneName(string asked)
    {
        for (int i = 0; i < GameScenes.Maps.Count; i++)
            if (string.Equals(asked, "Map" + GameScenes.Maps[i], StringComparison.OrdinalIgnoreCase)) return GameScenes.Maps[i];
        return asked;
    }

    /// <summary>Every character of the game's texts, so the first panel of either language draws without a stall.</summary>
    static string AllTextCharacters()
    {
        var sb = new System.Text.StringBuilder();
        foreach (int cp in TextCatalog.AllCharacters()) sb.Append(char.ConvertFromUtf32(cp));
        return sb.ToString();
    }

    static int RunHeadless(CommandLine options)
    {
        using var host = new Host();
        ContentRegistry.Register(host.Templates);
        if (!OpenFirstScene(options)) return 2;
        host.Run(options.Frames, 1f / 60f);
        Application.Quit();
        return 0;
    }

    static int RunWindowed(CommandLine options)
    {
        using var host = new Host();
        ContentRegistry.Register(host.Templates);
        DesktopWindow window;
        try { window = DesktopWindow.Open(host); }
        catch (InvalidOperationException e)
        {
            Log.Error("The game's window did not open: " + e.Message + " (--headless runs without one).");
            return 1;
        }
        using var opened = window;
        if (options.Bench)
            return options.Scene is { } measured
                ? Bench.RenderBench.Run(host, window, options.ScreenshotFile, () => OpenForBench(host, options), measured)
                : Bench.RenderBench.Run(host, window, options.ScreenshotFile);
        if (options.BattleBench) return Bench.RenderBench.Run(host, window, options.ScreenshotFile, () => OpenPeakBattle(host, options), "battle");
        if (!OpenFirstScene(options)) return 2;
        if (options.ScreenshotFile is { } file)
        {
            string path = Path.GetFullPath(file);
            window.Run(options.Frames, frame =>
            {
                if (frame == options.Frames - 1) window.Renderer.RequestScreenshot(path);
            });
            Application.Quit();
            return window.Renderer.ScreenshotWritten == true ? 0 : 1;
        }
        window.Run(options.Frames);
        Application.Quit();
        return 0;
    }
}
