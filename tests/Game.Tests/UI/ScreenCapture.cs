using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine;
using Engine.Raylib;

namespace Game.Tests.UI;

/// <summary>
/// Writes what the game's window shows to PNG files, for a person to look at. The window opens on the display the
/// tests run under or, with none, on a virtual display of its own (Xvfb), which goes again with the capture.
/// Without either it opens nothing and says why.
/// </summary>
public sealed class ScreenCapture : IDisposable
{
    public const int Width = 1280, Height = 720;

    readonly Host host;
    readonly DesktopWindow window;
    readonly Process? virtualDisplay;
    // The window installs the desktop's picture decoder; the headless tests after this one expect theirs back.
    readonly IPictureDecoder decoder;

    ScreenCapture(Host host, DesktopWindow window, Process? virtualDisplay, IPictureDecoder decoder)
    {
        this.host = host;
        this.window = window;
        this.virtualDisplay = virtualDisplay;
        this.decoder = decoder;
    }

    /// <summary>A window on <paramref name="host"/>, or none with the reason in <paramref name="why"/>.</summary>
    public static ScreenCapture? TryOpen(Host host, out string why)
    {
        Process? display = null;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            display = StartVirtualDisplay(out why);
            if (display == null) return null;
        }
        try
        {
            var decoder = Pictures.decoder;
            var window = DesktopWindow.Open(host, Width, Height);
            why = "";
            return new ScreenCapture(host, window, display, decoder);
        }
        catch (InvalidOperationException e)
        {
            why = "the window did not open: " + e.Message;
            Stop(display);
            return null;
        }
    }

    /// <summary>A fresh folder for the pictures of <paramref name="name"/> beside the test build.</summary>
    public static string Folder(string name)
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "screenshots", name);
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>Draws one more frame and writes it to <paramref name="path"/>; whether the file was written.</summary>
    public bool Write(string path)
    {
        window.Renderer.RequestScreenshot(path);
        host.Step(1f / 60f);
        return window.Renderer.ScreenshotWritten == true && File.Exists(path);
    }

    public void Dispose()
    {
        window.Dispose();
        Pictures.decoder = decoder;
        if (virtualDisplay == null) return;
        Stop(virtualDisplay);
        SetDisplay(null);
    }

    /// <summary>Starts Xvfb on a display number it picks itself and points this process at it.</summary>
    static Process? StartVirtualDisplay(out string why)
    {
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp")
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
    static void SetDisplay(string? display)
    {
        Environment.SetEnvironmentVariable("DISPLAY", display);
        if (display == null) unsetenv("DISPLAY");
        else setenv("DISPLAY", display, 1);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc", SetLastError = true)]
    static extern int unsetenv(string name);
}
