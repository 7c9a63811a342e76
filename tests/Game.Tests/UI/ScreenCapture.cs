using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine;
using Engine.Raylib;
using Xunit.Abstractions;

namespace Game.Tests.UI;

/// <summary>
/// Writes what the game's window shows to PNG files, for a person to look at. The window opens on the display the
/// tests run under or, with none, on a virtual display of its own (Xvfb), started once and kept until the test
/// process ends. That display never resets: an X server resets when its last client leaves, and a window opened
/// during the reset is refused or crashes the window library. Without either it opens nothing and says why.
/// </summary>
public sealed class ScreenCapture : IDisposable
{
    public const int Width = 1280, Height = 720;

    readonly Host host;
    readonly DesktopWindow window;
    static Process? virtualDisplay;

    ScreenCapture(Host host, DesktopWindow window)
    {
        this.host = host;
        this.window = window;
    }

    /// <summary>A window on <paramref name="host"/>, or none with the reason in <paramref name="why"/>.</summary>
    public static ScreenCapture? TryOpen(Host host, out string why)
    {
        if (!EnsureDisplay(out why)) return null;
        try
        {
            var window = DesktopWindow.Open(host, Width, Height);
            why = "";
            return new ScreenCapture(host, window);
        }
        catch (InvalidOperationException e)
        {
            why = "the window did not open: " + e.Message;
            return null;
        }
    }

    /// <summary>
    /// A window on <paramref name="host"/> and the fresh folder <paramref name="folderName"/> for its pictures, or none
    /// with the reason written to the test's output, so a run without a display passes and says why.
    /// </summary>
    public static ScreenCapture? TryOpen(Host host, ITestOutputHelper output, string folderName, out string folder)
    {
        folder = "";
        var capture = TryOpen(host, out string why);
        if (capture == null)
        {
            output.WriteLine("No screenshots written: " + why);
            return null;
        }
        folder = Folder(folderName);
        return capture;
    }

    /// <summary>
    /// Whether a display is there for a window, starting the process's own virtual display when none is set;
    /// otherwise false with the reason in <paramref name="why"/>.
    /// </summary>
    public static bool EnsureDisplay(out string why)
    {
        why = "";
        if (virtualDisplay != null
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return true;
        virtualDisplay = StartVirtualDisplay(out why);
        if (virtualDisplay == null) return false;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(virtualDisplay);
        return true;
    }

    /// <summary>A fresh folder for the pictures of <paramref name="name"/> beside the test build.</summary>
    public static string Folder(string name)
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "screenshots", name);
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>
    /// Draws one more frame and writes it to <paramref name="path"/>; whether the file was written. A picture that
    /// is flat or cut off fails the test that wrote it.
    /// </summary>
    public bool Write(string path)
    {
        window.Renderer.RequestScreenshot(path);
        host.Step(1f / 60f);
        if (window.Renderer.ScreenshotWritten != true || !File.Exists(path)) return false;
        string? problem = PictureCheck.Problem(path);
        Assert.True(problem == null, path + ": " + problem);
        return true;
    }

    public void Dispose()
    {
        window.Dispose();
    }

    /// <summary>Starts Xvfb on a display number it picks itself and points this process at it.</summary>
    static Process? StartVirtualDisplay(out string why)
    {
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -screen 0 {Width}x{Height}x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        Process? process;
        try { process = Process.Start(start); }
        catch (System.ComponentModel.Win32Exception e)
        {
            why = "no display is set and Xvfb could not start (" + e.Message + ")";
            return null;
        }
        if (process == null)
        {
            why = "no display is set and Xvfb did not start";
            return null;
        }
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        // Xvfb writes the number of its display once it takes connections.
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(15)) || !int.TryParse(line.Result, out int number))
        {
            Stop(process);
            why = "no display is set and Xvfb did not report a display";
            return null;
        }
        SetDisplay(":" + number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        why = "";
        return process;
    }

    static void Stop(Process? process)
    {
        if (process == null) return;
        try
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit(5000);
        }
        catch (InvalidOperationException) { }
        process.Dispose();
    }

    // The window library reads the process's own environment, which the runtime's copy does not reach.
    static void SetDisplay(string display)
    {
        Environment.SetEnvironmentVariable("DISPLAY", display);
        setenv("DISPLAY", display, 1);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int setenv(string name, string value, int overwrite);
}
