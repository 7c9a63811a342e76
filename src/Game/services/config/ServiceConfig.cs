using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Engine;

namespace Game.Services.Config;

/// <summary>
/// The services' settings that are not the player's: web addresses, the length of the local advert and the
/// identifiers a store console issues. Read from "config.json" in the data folder; the command line may
/// override any member with <c>--name value</c>. Values of members marked secret are never written to the log.
/// </summary>
public sealed record ServiceConfig
{
    public const string FileName = "config.json";

    /// <summary>Address the internet check fetches; empty means the check answers connected.</summary>
    public string internetProbeUrl = "";

    /// <summary>Address of the time service; empty means the machine's clock (UTC) stands in.</summary>
    public string timeServiceUrl = "";

    /// <summary>Address of the list of video creators the share panel shows; empty means no list is asked for.</summary>
    public string creatorListUrl = "";

    /// <summary>Folder address the creators' icons are fetched from (each under "a/"); empty means no icons.</summary>
    public string creatorIconHostUrl = "";

    /// <summary>https folder address a creator's channel id is added to for the browser; empty means a tap opens nothing.</summary>
    public string creatorChannelUrl = "";

    /// <summary>https address of the game's community page; empty means its button opens nothing.</summary>
    public string communityPageUrl = "";

    /// <summary>Seconds the local advert placeholder counts down before it counts as watched.</summary>
    public float advertSeconds = DefaultAdvertSeconds;

    /// <summary>Use the advert network's test units instead of the game's own.</summary>
    public bool useTestAds;

    [Secret] public string adAndroidAppId = "";
    [Secret] public string adIosAppId = "";
    [Secret] public string adAndroidInterstitialUnitId = "";
    [Secret] public string adAndroidRewardUnitId = "";
    [Secret] public string adIosInterstitialUnitId = "";
    [Secret] public string adIosRewardUnitId = "";
    [Secret] public string adAndroidTestInterstitialUnitId = "";
    [Secret] public string adAndroidTestRewardUnitId = "";
    [Secret] public string adIosTestInterstitialUnitId = "";
    [Secret] public string adIosTestRewardUnitId = "";
    [Secret] public string videoAdGameId = "";

    public const float DefaultAdvertSeconds = 5f;
    public const float MaxAdvertSeconds = 60f;

    /// <summary>The configuration the services read; the App replaces it at start-up.</summary>
    public static ServiceConfig Current { get; set; } = new();

    /// <summary>Marks a member whose value identifies the game to an outside service and so stays out of the log.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    sealed class SecretAttribute : Attribute { }

    static readonly FieldInfo[] members = typeof(ServiceConfig).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// Reads "config.json" from the data folder. A missing file gives the defaults; a file that is not a sound JSON
    /// object (or a folder in its place) gives the defaults with a warning; a member of the wrong type or with a refused value keeps its
    /// default with a warning; unknown members are ignored.
    /// </summary>
    public static ServiceConfig Load() => Load(DataFolder.FilePath(FileName));

    internal static ServiceConfig Load(string path)
    {
        var config = new ServiceConfig();
        switch (StoredFile.Read(path, out byte[] text, out string problem))
        {
            case StoredFileState.Absent: return config;
            case StoredFileState.Unreadable:
                Log.Warning($"Service configuration {FileName} unreadable, defaults used: {problem}");
                return config;
        }
        using var doc = Json.Parse(text);
        if (doc == null || doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            Log.Warning($"Service configuration {FileName} is not a JSON object; defaults used.");
            return config;
        }
        foreach (var property in doc.RootElement.EnumerateObject())
        {
            var field = Find(property.Name);
            if (field == null) continue;
            if (!TryRead(field.FieldType, property.Value, out object? value))
            {
                Log.Warning($"Service configuration member {field.Name} has the wrong type; its default is used.");
                continue;
            }
            config.Assign(field, value);
        }
        return config;
    }

    /// <summary>
    /// A copy with the <c>--name value</c> pairs of <paramref name="args"/> applied whose name is a member
    /// (letter case, dashes and underscores aside: <c>--time-service-url</c> sets <see cref="timeServiceUrl"/>).
    /// Other arguments are left to their owners.
    /// </summary>
    public ServiceConfig WithFlags(IReadOnlyList<string> args)
    {
        var config = this with { };
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal)) continue;
            var field = Find(arg[2..]);
            if (field == null) continue;
            if (i + 1 >= args.Count)
            {
                Log.Warning($"Command-line flag {arg} has no value; ignored.");
                continue;
            }
            string raw = args[++i];
            if (!TryParse(field.FieldType, raw, out object? value))
            {
                Log.Warning($"Command-line flag {arg} has an unreadable value; ignored.");
                continue;
            }
            config.Assign(field, value);
        }
        return config;
    }

    /// <summary>Every member with its value for a listing, secrets shown only as set or unset.</summary>
    public override string ToString()
    {
        var parts = new List<string>(members.Length);
        foreach (var f in members)
        {
            object? v = f.GetValue(this);
            string shown = IsSecret(f)
                ? (string.IsNullOrEmpty(v as string) ? "(unset)" : "(set)")
                : Convert.ToString(v, CultureInfo.InvariantCulture) ?? "";
            parts.Add(f.Name + "=" + shown);
        }
        return string.Join(", ", parts);
    }

    /// <summary>Stores a read value after the member's own checks; a refused value keeps the current one.</summary>
    void Assign(FieldInfo field, object? value)
    {
        switch (field.Name)
        {
            case nameof(internetProbeUrl):
            case nameof(timeServiceUrl):
            case nameof(creatorListUrl):
            case nameof(creatorIconHostUrl):
                if (!IsAddress(field, (string)value!, ServiceAddress.IsAllowed, "only https addresses (or http on this machine) are used")) return;
                break;
            case nameof(creatorChannelUrl):
            case nameof(communityPageUrl):
                if (!IsAddress(field, (string)value!, ServiceAddress.IsBrowserAddress, "only https addresses open in the browser")) return;
                break;
            case nameof(advertSeconds):
                float seconds = (float)value!;
                if (!(seconds >= 1f && seconds <= MaxAdvertSeconds))
                {
                    Log.Warning($"Service configuration member {field.Name} must lie between 1 and {MaxAdvertSeconds.ToString(CultureInfo.InvariantCulture)} seconds; kept at {advertSeconds.ToString(CultureInfo.InvariantCulture)}.");
                    return;
                }
                break;
        }
        field.SetValue(this, value);
    }

    /// <summary>An empty address (unset) or one <paramref name="accepts"/> allows; anything else is refused with a warning.</summary>
    static bool IsAddress(FieldInfo field, string address, Func<string, bool> accepts, string rule)
    {
        if (ServiceAddress.HasControlCharacter(address))
        {
            Log.Warning($"Service configuration member {field.Name} refused: it holds a control character.");
            return false;
        }
        if (address.Length > 0 && !accepts(address))
        {
            Log.Warning($"Service configuration member {field.Name} refused: {rule}.");
            return false;
        }
        return true;
    }

    /// <summary>Whether a command-line option names a member (<c>--time-service-url</c>), so its owner takes it.</summary>
    public static bool IsFlag(string arg) => arg.StartsWith("--", StringComparison.Ordinal) && Find(arg[2..]) != null;

    static FieldInfo? Find(string name)
    {
        string wanted = Plain(name);
        foreach (var f in members)
            if (Plain(f.Name) == wanted) return f;
        return null;
    }

    static string Plain(string name) => name.Replace("-", "", StringComparison.Ordinal)
        .Replace("_", "", StringComparison.Ordinal).ToLowerInvariant();

    static bool IsSecret(FieldInfo f) => f.IsDefined(typeof(SecretAttribute));

    static bool TryRead(Type type, JsonElement e, out object? value)
    {
        value = null;
        if (type == typeof(string) && e.ValueKind == JsonValueKind.String) value = e.GetString() ?? "";
        else if (type == typeof(float) && e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out float f) && float.IsFinite(f)) value = f;
        else if (type == typeof(bool) && e.ValueKind is JsonValueKind.True or JsonValueKind.False) value = e.GetBoolean();
        return value != null;
    }

    static bool TryParse(Type type, string raw, out object? value)
    {
        value = null;
        if (type == typeof(string)) value = raw;
        else if (type == typeof(float) && float.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && float.IsFinite(f)) value = f;
        else if (type == typeof(bool) && bool.TryParse(raw, out bool b)) value = b;
        return value != null;
    }
}
