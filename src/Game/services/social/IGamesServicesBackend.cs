namespace Game.Services.Social;

/// <summary>How a saved-game request of the games services ended; the names are the ones the log carries.</summary>
public enum SavedGameRequestStatus
{
    Success,
    TimeoutError,
    InternalError,
    AuthenticationError,
    BadInputError,
}

/// <summary>An opened saved game, handed back to the backend to read or commit it.</summary>
public sealed class SavedGame
{
    public string name { get; }
    public SavedGame(string name) { this.name = name; }
}

/// <summary>
/// The games services behind <see cref="SocialHelper"/>: sign-in, saved games and a leaderboard. Every answer
/// arrives through its callback on the main thread, on a later frame.
/// </summary>
public interface IGamesServicesBackend
{
    /// <summary>Prepares the services with saved games enabled and their own debug log off.</summary>
    void Initialize();

    bool isAuthenticated { get; }
    string userName { get; }
    string userId { get; }

    void Authenticate(Action<bool> onDone);
    void SignOut();

    /// <summary>
    /// Opens the saved game of that name, reading from the cache or the network; a conflict between versions
    /// resolves to the one with the longest play time.
    /// </summary>
    void OpenSavedGame(string name, Action<SavedGameRequestStatus, SavedGame?> onOpened);

    /// <summary>Replaces the whole content of an opened saved game; its description, cover and play time stay.</summary>
    void CommitSavedGame(SavedGame game, byte[] data, Action<SavedGameRequestStatus> onCommitted);

    /// <summary>Reads the whole content of an opened saved game; one never written reads as no bytes.</summary>
    void ReadSavedGame(SavedGame game, Action<SavedGameRequestStatus, byte[]?> onRead);

    void ReportScore(long score);
    void ReportProgress(string achievementId, double progress);
    void ShowLeaderboardUI();
    void ShowAchievementsUI();
}
