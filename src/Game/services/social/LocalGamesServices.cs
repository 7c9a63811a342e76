using System.Text.Json;
using System.Text.RegularExpressions;
using Engine;

namespace Game.Services.Social;

/// <summary>
/// The games services of the desktop build: the local player is always signed in on request, each saved game is a
/// file of the data folder and the leaderboard keeps this player's best score. Answers come on the next frame.
/// </summary>
public sealed partial class LocalGamesServices : IGamesServicesBackend
{
    public const string PlayerName = "Player";
    public const string PlayerId = "local";
    public const string LeaderboardFileName = "leaderboard.json";

    /// <summary>A saved game larger than this is not a save of this game and is not read.</summary>
    public const int MaxSavedGameBytes = 1024 * 1024;

    bool signedIn;
    long bestScore;

    public bool isAuthenticated => signedIn;
    public string userName => PlayerName;
    public string userId => PlayerId;

    /// <summary>The best score reported so far, kept across runs.</summary>
    public long best => bestScore;

    public void Initialize() => bestScore = ReadBest();

    public void Authenticate(Action<bool> onDone) => MainThread.Post(() =>
    {
        signedIn = true;
        onDone(true);
    });

    public void SignOut() => signedIn = false;

    public void OpenSavedGame(string name, Action<SavedGameRequestStatus, SavedGame?> onOpened)
    {
        SavedGameRequestStatus status = !signedIn ? SavedGameRequestStatus.AuthenticationError
            : !IsSavedGameName(name) ? SavedGameRequestStatus.BadInputError
            : SavedGameRequestStatus.Success;
        SavedGame? game = status == SavedGameRequestStatus.Success ? new SavedGame(name) : null;
        MainThread.Post(() => onOpened(status, game));
    }

    public void CommitSavedGame(SavedGame game, byte[] data, Action<SavedGameRequestStatus> onCommitted)
    {
        SavedGameRequestStatus status = SavedGameRequestStatus.Success;
        try { StoredFile.WriteAtomically(SavedGamePath(game.name), data); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Saved game {game.name} not written: {e.Message}");
            status = SavedGameRequestStatus.InternalError;
        }
        MainThread.Post(() => onCommitted(status));
    }

    public void ReadSavedGame(SavedGame game, Action<SavedGameRequestStatus, byte[]?> onRead)
    {
        SavedGameRequestStatus status = SavedGameRequestStatus.Success;
        if (StoredFile.Read(SavedGamePath(game.name), out byte[] data, out string problem, MaxSavedGameBytes) == StoredFileState.Unreadable)
        {
            Log.Error($"Saved game {game.name} not read: {problem}");
            status = SavedGameRequestStatus.InternalError;
        }
        byte[]? answer = status == SavedGameRequestStatus.Success ? data : null;
        MainThread.Post(() => onRead(status, answer));
    }

    public void ReportScore(long score)
    {
        if (score <= bestScore) return;
        bestScore = score;
        try { StoredFile.WriteAtomically(DataFolder.FilePath(LeaderboardFileName), JsonSerializer.SerializeToUtf8Bytes(new Leaderboard { best = score }, Json.Options)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Leaderboard not written: " + e.Message);
        }
    }

    public void ReportProgress(string achievementId, double progress) =>
        Log.Info("No achievements are kept on this machine; progress not recorded.");

    public void ShowLeaderboardUI() => LeaderboardPanel.Show(PlayerName, bestScore);

    public void ShowAchievementsUI() => Log.Info("No achievements screen on this machine.");

    /// <summary>A saved-game name is a plain word, so it can only ever name a file inside the data folder.</summary>
    internal static bool IsSavedGameName(string? name) => name != null && SavedGameNamePattern().IsMatch(name);

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$", RegexOptions.CultureInvariant)]
    private static partial Regex SavedGameNamePattern();

    internal static string SavedGamePath(string name) => DataFolder.FilePath("saved-" + name + ".txt");

    sealed class Leaderboard
    {
        public long best;
    }

    static long ReadBest()
    {
        switch (StoredFile.Read(DataFolder.FilePath(LeaderboardFileName), out byte[] text, out string problem))
        {
            case StoredFileState.Absent: return 0;
            case StoredFileState.Unreadable:
                Log.Warning("Leaderboard unreadable: " + problem);
                return 0;
        }
        var read = Json.FromJson<Leaderboard>(text);
        if (read != null && read.best >= 0) return read.best;
        Log.Warning("Leaderboard file damaged; the best score starts again from 0.");
        return 0;
    }
}
