using System.Text;
using Engine;
using Game.Core.Data;
using Game.Services.Utils;

namespace Game.Services.Social;

/// <summary>
/// The game's one gateway to the games services: sign-in, cloud saved games by name, the leaderboard of the best
/// stage level and the services' own screens. A saved game's content is the caller's JSON text as UTF-8, nothing
/// else; what comes back is that text only when it is still sound JSON.
/// </summary>
public sealed class SocialHelper
{
    static SocialHelper? instance;
    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly IGamesServicesBackend backend;

    /// <summary>A cloud save or load is in flight; only loads are refused for it.</summary>
    public bool isProcessing { get; private set; }

    // A save asked for while another operation runs waits here; a newer one replaces it. Each save carries its
    // own text, so an overlap can neither commit another save's text nor hand it to a load.
    string pendingName = "";
    string pendingData = "";

    Action<string>? afterLoadAction;
    Action<bool>? leaderboardLoginCallback;
    Action<bool>? achievementLoginCallback;

    SocialHelper(IGamesServicesBackend backend) { this.backend = backend; }

    /// <summary>The one helper, created on first use on the local games services.</summary>
    public static SocialHelper Instance => instance ??= Create(new LocalGamesServices());

    /// <summary>Replaces the helper with one on <paramref name="backend"/> (tests).</summary>
    internal static SocialHelper Use(IGamesServicesBackend backend) => instance = Create(backend);

    /// <summary>Drops the helper; the next use makes a new one.</summary>
    internal static void Reset() => instance = null;

    /// <summary>
    /// The cloud copy of a whole save of the game data: sent on Android while the player is signed in, under the
    /// saved-game name "GameData"; nothing otherwise.
    /// </summary>
    public static void SaveGameData(GameData data)
    {
        if (!PlatformCheck.IsAndroid() || !Instance.IsLogined()) return;
        if (CloudGameData.Write(data) is { } copy) Instance.SaveToCloud(GameDataKeys.cloudSaveName, copy);
    }

    static SocialHelper Create(IGamesServicesBackend backend)
    {
        var helper = new SocialHelper(backend);
        helper.InitPlatform();
        return helper;
    }

    void InitPlatform() => backend.Initialize();

    /// <summary>Starts sign-in of the local player; the callback, if given, learns whether it succeeded.</summary>
    public void Login(Action<bool>? callback) => backend.Authenticate(ok => callback?.Invoke(ok));

    public void Logout() => backend.SignOut();

    public bool IsLogined() => backend.isAuthenticated;

    /// <summary>Writes <paramref name="text"/> as the saved game <paramref name="name"/>; failures are only logged.</summary>
    public void SaveToCloud(string name, string text)
    {
        if (!IsLogined())
        {
            Log.Error("SaveToCloud failed. not login state.");
            return;
        }
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("SaveToCloud failed. data is empty.");
            return;
        }
        if (isProcessing)
        {
            pendingName = name;
            pendingData = text;
            return;
        }
        StartSave(name, text);
    }

    void StartSave(string name, string text)
    {
        isProcessing = true;
        byte[] bytes = TextToBytes(text);
        backend.OpenSavedGame(name, (status, game) => OnSaveOpened(status, game, bytes));
    }

    void OnSaveOpened(SavedGameRequestStatus status, SavedGame? game, byte[] bytes)
    {
        if (status == SavedGameRequestStatus.Success && game != null)
        {
            backend.CommitSavedGame(game, bytes, OnSaveCommitted);
            return;
        }
        Log.Error("Error opening Saved Game. save. : " + StatusName(status, game));
        isProcessing = false;
        StartQueuedSave();
    }

    void OnSaveCommitted(SavedGameRequestStatus status)
    {
        if (status != SavedGameRequestStatus.Success) Log.Error("Error Saving : " + status);
        isProcessing = false;
        StartQueuedSave();
    }

    void StartQueuedSave()
    {
        if (isProcessing || pendingData.Length == 0) return;
        string name = pendingName, text = pendingData;
        pendingName = pendingData = "";
        StartSave(name, text);
    }

    /// <summary>
    /// Reads the saved game <paramref name="name"/> and hands its text to <paramref name="afterLoadAction"/>: empty
    /// when nothing was saved, a text beginning with "@Error : " when the load failed.
    /// </summary>
    public void LoadFromCloud(string name, Action<string>? afterLoadAction)
    {
        if (afterLoadAction == null)
        {
            Log.Error("LoadFromCloud failed. afterLoadAction is null.");
            return;
        }
        // Taken over even when refused below: a load still in flight then answers this newer caller.
        this.afterLoadAction = afterLoadAction;
        if (!IsLogined())
        {
            Log.Error("LoadFromCloud failed. not login state.");
            afterLoadAction("@Error : not login state.");
            return;
        }
        if (isProcessing)
        {
            Log.Error("LoadFromCloud failed. already processing.");
            afterLoadAction("@Error : already processing.");
            return;
        }
        StartLoad(name);
    }

    void StartLoad(string name)
    {
        isProcessing = true;
        Log.Info("Loading game progress from the cloud.");
        backend.OpenSavedGame(name, OnLoadOpened);
    }

    void OnLoadOpened(SavedGameRequestStatus status, SavedGame? game)
    {
        if (status == SavedGameRequestStatus.Success && game != null)
        {
            backend.ReadSavedGame(game, OnLoadRead);
            return;
        }
        string statusName = StatusName(status, game);
        isProcessing = false;
        Log.Error("Error opening Saved Game. load. : " + statusName);
        try { afterLoadAction?.Invoke("@Error : data open failed : " + statusName); }
        finally { StartQueuedSave(); }
    }

    void OnLoadRead(SavedGameRequestStatus status, byte[]? bytes)
    {
        try
        {
            if (status == SavedGameRequestStatus.Success) FinishLoad(bytes);
            else
            {
                Log.Error("Error Loading : " + status);
                afterLoadAction?.Invoke("@Error : read request failed : " + status);
            }
        }
        finally
        {
            isProcessing = false;
            StartQueuedSave();
        }
    }

    // Only sound JSON becomes text: damaged bytes answer as a failed load, never as replacement characters.
    void FinishLoad(byte[]? bytes)
    {
        string text = "";
        if (bytes == null || bytes.Length == 0) Log.Warning("No Data saved to the cloud.");
        else if (Json.IsSound(Json.WithoutByteOrderMark(bytes), Json.MaxDepth, out string problem))
            text = BytesToText(Json.WithoutByteOrderMark(bytes));
        else
        {
            Log.Error("Error Loading : the saved game is damaged: " + problem);
            text = "@Error : read data damaged : " + problem;
        }
        afterLoadAction?.Invoke(text);
    }

    /// <summary>Posts <paramref name="score"/> to the game's leaderboard when signed in.</summary>
    public void ReportScore(long score)
    {
        if (IsLogined()) backend.ReportScore(score);
    }

    public void UnlockAchievement(string achievementId, double progress)
    {
        if (IsLogined()) backend.ReportProgress(achievementId, progress);
    }

    /// <summary>Opens the leaderboard screen, signing in first when needed; a refused sign-in shows nothing.</summary>
    public void ShowLeaderboardUI()
    {
        if (IsLogined()) backend.ShowLeaderboardUI();
        else Login(leaderboardLoginCallback ??= ok => { if (ok) backend.ShowLeaderboardUI(); });
    }

    public void ShowAchievementUI()
    {
        if (IsLogined()) backend.ShowAchievementsUI();
        else Login(achievementLoginCallback ??= ok => { if (ok) backend.ShowAchievementsUI(); });
    }

    public string GetUserName() => IsLogined() ? backend.userName : "";

    public string GetUserId() => IsLogined() ? backend.userId : "";

    static byte[] TextToBytes(string text) => utf8.GetBytes(text);

    static string BytesToText(ReadOnlySpan<byte> bytes) => utf8.GetString(bytes);

    // A backend that claims success without a saved game has failed inside.
    static string StatusName(SavedGameRequestStatus status, SavedGame? game) =>
        (status == SavedGameRequestStatus.Success && game == null ? SavedGameRequestStatus.InternalError : status).ToString();
}
