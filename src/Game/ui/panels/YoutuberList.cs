using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Services.Config;

namespace Game.UI.Panels;

/// <summary>One creator of the list as the web service gave it, after its checks.</summary>
public sealed class YoutuberEntry
{
    /// <summary>The creator's channel path.</summary>
    public string id = "";
    public string name = "";
    /// <summary>The icon's name on the image host.</summary>
    public string iconUrl = "";
}

/// <summary>
/// Asks the player to recommend the game to video creators and lists them, each with the channel's icon and
/// name, two to a row. The list comes from the configured web service each time the panel opens and every icon
/// is downloaded on its own, all at once; the wait overlay stays until the list and every icon have answered.
/// Everything that comes from there is outside input: the list must be a JSON array of at most
/// <see cref="MaxEntries"/> objects with the text members "Id", "Name" and "Icon", ids and icon names are plain
/// names built into addresses only under the configured folders, and an icon is a PNG, JPEG or WebP picture of at
/// most <see cref="MaxIconPixels"/> pixels a side. Anything else gives an empty list, or a creator without icon.
/// </summary>
public sealed class YoutuberList : TweenedPanel
{
    public const int MaxListBytes = 64 * 1024;
    public const int MaxIconBytes = 512 * 1024;
    public const int MaxIconPixels = 512;
    public const int MaxEntries = 100;
    /// <summary>The longest id or icon name taken.</summary>
    public const int MaxNameLength = 64;

    /// <summary>Seconds a request may take before it counts as failed.</summary>
    internal static float timeoutSeconds = 10f;

    /// <summary>The list service's address: the configured one, read when the panel is made.</summary>
    public string getUrl = "";
    /// <summary>Parent of the creator items, a grid of two columns.</summary>
    public RectTransform? listView;
    public Text? descText;
    public Text? closeText;
    public Text? titleText;
    /// <summary>Shown once the list has come back empty.</summary>
    public Text? emptyText;

    public readonly List<YoutuberEntry> entries = new();
    /// <summary>Icon downloads finished, successful or not.</summary>
    public int loadedIconCount { get; private set; }

    readonly List<Texture2D> icons = new();
    // This panel's request on the wait overlay, so a panel that goes before the answers does not leave it up.
    bool holdsWait;

    protected override void Awake()
    {
        base.Awake();
        getUrl = ServiceConfig.Current.creatorListUrl;
    }

    protected override void Start()
    {
        Open();
        ShowEmpty(false);
        if (string.IsNullOrEmpty(getUrl))
        {
            Log.Error("not found getUrl.");
            ShowEmpty(true);
            return;
        }
        ProcessWait.Show(PanelRoots.Root());
        holdsWait = true;
        var parameters = new Dictionary<string, string> { ["Tag"] = CurrentLanguage.type == LanguageType.Eng ? "eng" : "kor" };
        StartRoutine(SendHttpGet(getUrl, parameters, OnHttpYoutuberList));
    }

    /// <summary>GETs the address with the parameters as an escaped query; the callback gets success and the body or the error.</summary>
    public IEnumerator SendHttpGet(string address, Dictionary<string, string>? parameters, Action<bool, string> callback)
    {
        string url = Web.WithQuery(address, parameters);
        Log.Info("SendHttpGet url : " + Web.ForLog(url));
        var request = Web.Get(url, timeoutSeconds, MaxListBytes);
        yield return request;
        if (request.isSuccess) callback(true, request.text ?? "");
        else callback(false, request.error ?? "");
    }

    /// <summary>Downloads one picture and decodes it; the callback gets success, the index and the texture (none on failure).</summary>
    public IEnumerator SendHttpTexture(string address, int index, Action<bool, int, Texture2D?> callback)
    {
        var request = Web.Get(address, timeoutSeconds, MaxIconBytes);
        yield return request;
        if (!request.isSuccess)
        {
            callback(false, index, null);
            yield break;
        }
        var texture = Pictures.Decode(request.bytes, MaxIconPixels, MaxIconPixels);
        callback(texture != null, index, texture);
    }

    public void OnHttpYoutuberList(bool success, string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Finish();
            return;
        }
        if (!success)
        {
            Log.Error("OnHttpYoutuberList fail. result = " + text);
            Finish();
            return;
        }
        if (!TryReadList(text, entries, out string problem))
        {
            Log.Warning("The creators list is not the expected list, so none is shown: " + problem);
            entries.Clear();
            Finish();
            return;
        }
        foreach (var entry in entries) Log.Info("Name : " + entry.name);

        foreach (var entry in entries) PanelFactory.CreateYoutuberItem(listView)?.SetName(entry.id, entry.name);
        var grid = listView?.gameObject.GetComponent<GridLayoutGroup>();
        if (listView != null && grid != null)
        {
            float height = grid.padding.top + (grid.cellSize.y + grid.spacing.y) * (listView.childCount / 2 + 1);
            listView.sizeDelta = new Vector2(listView.sizeDelta.x, height);
        }
        if (entries.Count == 0)
        {
            Finish();
            return;
        }
        string host = ServiceConfig.Current.creatorIconHostUrl;
        for (int i = 0; i < entries.Count; i++)
        {
            if (IsPlainName(entries[i].iconUrl) && ServiceAddress.TryBuildUnder(host, "a/", entries[i].iconUrl, out string address))
                StartRoutine(SendHttpTexture(address, i, OnHttpYoutuberIcon));
            else OnHttpYoutuberIcon(false, i, null);
        }
    }

    public void OnHttpYoutuberIcon(bool success, int index, Texture2D? texture)
    {
        if (texture != null) icons.Add(texture);
        if (++loadedIconCount == entries.Count) ReleaseWait();
        if (success && listView != null && index >= 0 && index < listView.childCount)
            listView.GetChild(index).gameObject.GetComponent<YoutuberItem>()?.SetIcon(texture);
        else Log.Warning("OnHttpYoutuberIcon fail");
    }

    /// <summary>The list has ended: the overlay goes, and an empty list says so.</summary>
    void Finish()
    {
        ReleaseWait();
        ShowEmpty(entries.Count == 0);
    }

    void ReleaseWait()
    {
        if (!holdsWait) return;
        holdsWait = false;
        ProcessWait.Hide(false);
    }

    void ShowEmpty(bool on)
    {
        if (emptyText != null) emptyText.enabled = on;
    }

    public void OnClickedCloseBtn()
    {
        if (isClosing) return;
        OpenCloseAnimation();
        PanelSounds.Click();
    }

    protected override void OnDestroy()
    {
        ReleaseWait();
        foreach (var icon in icons) icon.Dispose();
        icons.Clear();
    }

    protected override void ApplyLabels()
    {
        if (descText != null) descText.text = LabelTexts.creatorsDesc;
        if (closeText != null) closeText.text = LabelTexts.close;
        if (titleText != null) titleText.text = LabelTexts.creatorsTitle;
        if (emptyText != null) emptyText.text = LabelTexts.creatorsEmpty;
    }

    /// <summary>
    /// Reads the answer into <paramref name="read"/>: false, with the reason, when it is not a JSON array of at most
    /// <see cref="MaxEntries"/> objects each with text members "Id", "Name" and "Icon". A creator whose id is not a
    /// plain name is left out with a warning, since its channel could not be opened; names lose control characters.
    /// </summary>
    internal static bool TryReadList(string text, List<YoutuberEntry> read, out string problem)
    {
        read.Clear();
        using var doc = Json.Parse(text);
        if (doc == null)
        {
            problem = "not sound JSON";
            return false;
        }
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Array)
        {
            problem = "not an array";
            return false;
        }
        if (root.GetArrayLength() > MaxEntries)
        {
            problem = string.Create(CultureInfo.InvariantCulture, $"more than {MaxEntries} entries");
            return false;
        }
        foreach (var element in root.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object
                || !TryText(element, "Id", out string id) || !TryText(element, "Name", out string name) || !TryText(element, "Icon", out string icon))
            {
                read.Clear();
                problem = "an entry is not an object with the texts Id, Name and Icon";
                return false;
            }
            if (!IsPlainName(id))
            {
                Log.Warning("A creator is left out: its id is not a plain name.");
                continue;
            }
            read.Add(new YoutuberEntry { id = id, name = WithoutControls(name), iconUrl = icon });
        }
        problem = "";
        return true;
    }

    static bool TryText(JsonElement element, string member, out string text)
    {
        text = "";
        if (!element.TryGetProperty(member, out var value) || value.ValueKind != JsonValueKind.String) return false;
        text = value.GetString() ?? "";
        return true;
    }

    /// <summary>1 to <see cref="MaxNameLength"/> ASCII letters, digits, '_', '.', '@' or '-'.</summary>
    internal static bool IsPlainName(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MaxNameLength) return false;
        foreach (char c in name)
        {
            bool plain = c is >= 'A' and <= 'Z' or >= 'a' and <= 'z' or >= '0' and <= '9' or '_' or '.' or '@' or '-';
            if (!plain) return false;
        }
        return true;
    }

    static string WithoutControls(string text)
    {
        if (!ServiceAddress.HasControlCharacter(text)) return text;
        var sb = new StringBuilder(text.Length);
        foreach (char c in text)
            if (!char.IsControl(c)) sb.Append(c);
        return sb.ToString();
    }
}
