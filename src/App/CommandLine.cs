/*
 * Turns the executable's arguments into one options object, or into a single error message. Parse
 * walks the list once, with TryValue taking the value of each option that needs one, and checks
 * combinations only after the loop, so the order of options does not matter to those checks. It
 * stops at the first mistake and returns null, which Program.Main answers with the message, the
 * usage text and exit code 2. Configuration overrides are only stepped over here; Main hands the
 * same arguments to ServiceConfig afterwards.
 */
using System.Globalization;

namespace App;

/// <summary>The executable's options. Unknown or incomplete options are an error with the usage text.</summary>
public sealed class CommandLine
{
    public const string Usage =
        "Usage: ruvevava [options]\n" +
        "  --data-dir DIR     keep settings, saves and the log in DIR\n" +
        "  --screenshot FILE  run the given number of frames, write a PNG of the window to FILE and exit\n" +
        "  --frames N         number of frames to run (with --screenshot or --headless)\n" +
        "  --headless         run without a window (needs --frames)\n" +
        "  --bench            draw the benchmark scene (or the --scene given) and report frame times (with --screenshot: and a picture of it)\n" +
        "  --bench-battle     the same for the stage at its peak, loaded from the title (with --screenshot: and a picture of it)\n" +
        "  --scene NAME       open a scene (Title, Map1 to Map4, Effects) instead of the title\n" +
        "  --help             show this text\n" +
        "  --<config-key> V   override a value of config.json in the data folder (see the README)\n";

    public string? DataDir { get; private set; }
    public string? ScreenshotFile { get; private set; }
    /// <summary>
    /// Zero means the option was not given, since Parse refuses any number below 1; the combination
    /// checks rely on this.
    /// </summary>
    public int Frames { get; private set; }
    public bool Headless { get; private set; }
    public bool Bench { get; private set; }
    public bool BattleBench { get; private set; }
    /// <summary>A scene to open first, or none for the title.</summary>
    public string? Scene { get; private set; }
    public bool Help { get; private set; }

    /// <summary>
    /// Reads the arguments; on a mistake returns none and says why in <paramref name="error"/>. Options that
    /// <paramref name="isConfigFlag"/> claims are skipped with their value: the configuration reads them.
    /// </summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, Func<string, bool> isConfigFlag, out string error)
    {
        var o = new CommandLine();
        error = "";
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            switch (a)
            {
                case "--help" or "-h": o.Help = true; break;
                case "--headless": o.Headless = true; break;
                case "--bench": o.Bench = true; break;
                case "--bench-battle": o.BattleBench = true; break;
                case "--data-dir":
                    if (!TryValue(args, ref i, out var dir, out error)) return null;
                    if (string.IsNullOrWhiteSpace(dir))
                    {
                        error = "--data-dir needs a folder, not an empty name";
                        return null;
                    }
                    o.DataDir = dir;
                    break;
                case "--scene":
                    if (!TryValue(args, ref i, out var scene, out error)) return null;
                    o.Scene = scene;
                    break;
                case "--screenshot":
                    if (!TryValue(args, ref i, out var file, out error)) return null;
                    o.ScreenshotFile = file;
                    break;
                case "--frames":
                    // NumberStyles.None takes digits only, so "+5", " 5" and "1,000" fail, as does
                    // a number too large for an int. "0" parses and is caught by the range test.
                    if (!TryValue(args, ref i, out var n, out error)) return null;
                    if (!int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                    {
                        error = "--frames needs a whole number of at least 1, not '" + n + "'";
                        return null;
                    }
                    o.Frames = frames;
                    break;
                default:
                    // Reached only when no case above matches, so the names above win over a
                    // configuration key of the same name.
                    if (isConfigFlag(a))
                    {
                        if (!TryValue(args, ref i, out _, out error)) return null;
                        break;
                    }
                    error = "unknown option '" + a + "'";
                    return null;
            }
        }
        // Returned before the combination checks, so "--headless --help" still shows the help
        // without --frames. A mistake found in the loop still wins over it.
        if (o.Help) return o;
        if (o.Headless && o.Frames == 0) { error = "--headless needs --frames N"; return null; }
        if (o.Headless && o.ScreenshotFile != null) { error = "--screenshot needs a window; it cannot be combined with --headless"; return null; }
        // The benchmarks run a fixed number of frames of their own, so a picture of them needs no
        // --frames.
        if (o.ScreenshotFile != null && o.Frames == 0 && !o.Bench && !o.BattleBench) { error = "--screenshot needs --frames N"; return null; }
        return o;
    }

    /// <summary>
    /// On success i moves onto the value, and the loop's own i++ then passes it: with "--frames 60"
    /// at i = 0, i becomes 1 and the next round reads index 2. On failure i stays on the option,
    /// which the message names.
    /// </summary>
    static bool TryValue(IReadOnlyList<string> args, ref int i, out string value, out string error)
    {
        // Another option is not taken as a value: "--scene --bench" reports that --scene needs
        // one. A single dash passes, so "--frames -5" fails later, at the number check.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            value = "";
            error = args[i] + " needs a value";
            return false;
        }
        value = args[++i];
        error = "";
        return true;
    }
}
