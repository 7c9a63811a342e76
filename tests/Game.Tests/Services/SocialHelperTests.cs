using System.Text;
using Engine;
using Game.Services.Social;

namespace Game.Tests.Services;

public sealed class SocialHelperTests : ServiceFixture
{
    /// <summary>
    /// Mixes Korean letters, an emoji that takes a surrogate pair in a string and four bytes in
    /// UTF-8, and escaped quotes, so that a wrong encoding anywhere on the way shows.
    /// </summary>
    const string Korean = "{\"name\":\"김병장 🎖\",\"Gold\":1500,\"note\":\"감염자 \\\"습격\\\"\"}";

    /// <summary>Games services in memory whose answers come on the next frame with the statuses the test sets.</summary>
    sealed class FakeGamesServices : IGamesServicesBackend
    {
        public readonly Dictionary<string, byte[]> cloud = new();
        public bool acceptSignIn = true;
        /// <summary>
        /// Tests that leave these alone depend on Success being the zero value of the enum.
        /// </summary>
        public SavedGameRequestStatus openStatus, commitStatus, readStatus;
        public int leaderboardsShown, commits;
        public bool isAuthenticated { get; set; }
        public string userName => "Fake";
        public string userId => "fake-1";

        public void Initialize() { }
        /// <summary>
        /// acceptSignIn is read when the posted action runs, unlike the saved game statuses below,
        /// which are fixed when the request is made.
        /// </summary>
        public void Authenticate(Action<bool> onDone) => MainThread.Post(() =>
        {
            isAuthenticated = acceptSignIn;
            onDone(acceptSignIn);
        });
        public void SignOut() => isAuthenticated = false;
        public void OpenSavedGame(string name, Action<SavedGameRequestStatus, SavedGame?> onOpened)
        {
            // Copied at the call, so changing the field afterwards touches later requests and not
            // the one under way.
            var status = openStatus;
            MainThread.Post(() => onOpened(status, status == SavedGameRequestStatus.Success ? new SavedGame(name) : null));
        }
        public void CommitSavedGame(SavedGame game, byte[] data, Action<SavedGameRequestStatus> onCommitted)
        {
            var status = commitStatus;
            MainThread.Post(() =>
            {
                // Counts attempts, including those answered with a failure; the data is stored on
                // success alone.
                commits++;
                if (status == SavedGameRequestStatus.Success) cloud[game.name] = data;
                onCommitted(status);
            });
        }
        public void ReadSavedGame(SavedGame game, Action<SavedGameRequestStatus, byte[]?> onRead)
        {
            var status = readStatus;
            // A name that was not stored gives Success with null data, which is a different case
            // from a failed read.
            MainThread.Post(() => onRead(status, status == SavedGameRequestStatus.Success ? cloud.GetValueOrDefault(game.name) : null));
        }
        public void ReportScore(long score) { }
        public void ReportProgress(string achievementId, double progress) { }
        public void ShowLeaderboardUI() => leaderboardsShown++;
        public void ShowAchievementsUI() { }
    }

    readonly FakeGamesServices fake = new();

    /// <summary>
    /// Login takes no callback here, so the frame stepped after it is what lets the backend's
    /// answer arrive. Use must come first, as it decides which backend is signed in.
    /// </summary>
    SocialHelper SignedIn(IGamesServicesBackend backend)
    {
        var social = SocialHelper.Use(backend);
        social.Login(null);
        host.Step(0.01f);
        Assert.True(social.IsLogined());
        return social;
    }

    /// <summary>
    /// A save or load needs two answers in turn, the open and then the commit or read, and a save
    /// waiting behind it needs two more. Five frames cover these four.
    /// </summary>
    void Settle() => host.Run(5, 0.01f);

    [Fact]
    public void Signed_out_nothing_is_written_or_read_and_the_load_hears_why()
    {
        var social = SocialHelper.Use(new LocalGamesServices());
        var answers = new List<string>();
        social.SaveToCloud("GameData", Korean);
        social.LoadFromCloud("GameData", answers.Add);
        Settle();

        // A load has a callback to hear the reason; a save has none, so its failure shows in the
        // log alone.
        Assert.Equal(["@Error : not login state."], answers);
        Assert.True(log.Contains(LogLevel.Error, "SaveToCloud failed. not login state."));
        Assert.True(log.Contains(LogLevel.Error, "LoadFromCloud failed. not login state."));
        Assert.False(File.Exists(LocalGamesServices.SavedGamePath("GameData")));
    }

    [Fact]
    public void Korean_text_survives_a_save_and_a_load_byte_for_byte()
    {
        var social = SignedIn(new LocalGamesServices());
        social.SaveToCloud("GameData", Korean);
        Settle();
        // Compares bytes and not text, so a byte order mark or a changed escape in the file would
        // fail.
        Assert.Equal(Encoding.UTF8.GetBytes(Korean), File.ReadAllBytes(LocalGamesServices.SavedGamePath("GameData")));

        var answers = new List<string>();
        social.LoadFromCloud("GameData", answers.Add);
        // Checked before any frame runs: the helper counts as busy from the call itself.
        Assert.True(social.isProcessing);
        Settle();
        Assert.Equal([Korean], answers);
        Assert.False(social.isProcessing);
        Assert.True(log.Contains(LogLevel.Info, "Loading game progress from the cloud."));
    }

    [Fact]
    public void A_saved_game_never_written_loads_once_as_empty_text()
    {
        var social = SignedIn(new LocalGamesServices());
        var answers = new List<string>();
        social.LoadFromCloud("GameData", answers.Add);
        Settle();
        // A missing saved game is no error: the callback gets empty text once, and the log gets a
        // warning instead of an error.
        Assert.Equal([""], answers);
        Assert.True(log.Contains(LogLevel.Warning, "No Data saved to the cloud."));
    }

    [Fact]
    public void An_empty_save_or_a_load_without_callback_does_nothing_but_log()
    {
        var social = SignedIn(fake);
        social.SaveToCloud("GameData", "");
        social.LoadFromCloud("GameData", null);
        Settle();
        // Both requests are turned away before they reach the backend, so nothing is committed and
        // the helper does not stay busy.
        Assert.Equal(0, fake.commits);
        Assert.False(social.isProcessing);
        Assert.True(log.Contains(LogLevel.Error, "SaveToCloud failed. data is empty."));
        Assert.True(log.Contains(LogLevel.Error, "LoadFromCloud failed. afterLoadAction is null."));
    }

    [Fact]
    public void Saves_in_one_frame_commit_in_turn_and_the_cloud_ends_with_the_newest()
    {
        var social = SignedIn(new LocalGamesServices());
        social.SaveToCloud("GameData", "first");
        social.SaveToCloud("GameData", "second");
        Settle();
        Assert.Equal("second", File.ReadAllText(LocalGamesServices.SavedGamePath("GameData")));

        SignedIn(fake);
        // SignedIn has just installed the fake, so Instance is the helper that uses it and not the
        // one from the first half.
        var overlapping = SocialHelper.Instance;
        overlapping.SaveToCloud("GameData", "one");
        overlapping.SaveToCloud("GameData", "two");
        overlapping.SaveToCloud("GameData", "three");
        Settle();
        // "one" is under way when the other two are asked. A single save can wait, and "three"
        // takes the place of "two", so three requests make two commits.
        Assert.Equal(2, fake.commits);
        Assert.Equal("three", Encoding.UTF8.GetString(fake.cloud["GameData"]));
        Assert.False(overlapping.isProcessing);
    }

    [Fact]
    public void A_load_while_busy_is_refused_at_once_and_takes_over_the_answer_of_the_load_in_flight()
    {
        var social = SignedIn(fake);
        fake.cloud["GameData"] = Encoding.UTF8.GetBytes("{\"save\":\"stored\"}");
        var first = new List<string>();
        var second = new List<string>();
        social.LoadFromCloud("GameData", first.Add);
        social.LoadFromCloud("GameData", second.Add);
        // The refusal comes inside the call, before any frame is stepped.
        Assert.Equal(["@Error : already processing."], second);

        Settle();
        // The refused load still replaces the callback: the first caller hears nothing, and the
        // second gets the refusal and then the data the first request fetched.
        Assert.Empty(first);
        Assert.Equal(["@Error : already processing.", "{\"save\":\"stored\"}"], second);
        Assert.True(log.Contains(LogLevel.Error, "LoadFromCloud failed. already processing."));
    }

    [Fact]
    public void A_save_asked_during_a_load_waits_for_it_and_never_reaches_the_load_callback()
    {
        var social = SignedIn(fake);
        fake.cloud["GameData"] = Encoding.UTF8.GetBytes("{\"save\":\"old\"}");
        var answers = new List<string>();
        social.LoadFromCloud("GameData", answers.Add);
        social.SaveToCloud("GameData", "new");
        Assert.Equal(0, fake.commits);
        Settle();

        // The load gives the old text although the new save was asked before it finished, so the
        // save waited its turn. The single answer shows that the save's outcome did not reach the
        // load's callback.
        Assert.Equal(["{\"save\":\"old\"}"], answers);
        Assert.Equal("new", Encoding.UTF8.GetString(fake.cloud["GameData"]));
        Assert.False(social.isProcessing);
    }

    /// <summary>
    /// In the first case the open fails, so the commit and read statuses do not come into play. In
    /// the second the open succeeds, and commit and read fail with different statuses so that the
    /// messages can be told apart.
    /// </summary>
    [Theory]
    [InlineData(SavedGameRequestStatus.TimeoutError, SavedGameRequestStatus.Success, SavedGameRequestStatus.Success,
        "Error opening Saved Game. save. : TimeoutError", "Error opening Saved Game. load. : TimeoutError", "@Error : data open failed : TimeoutError")]
    [InlineData(SavedGameRequestStatus.Success, SavedGameRequestStatus.InternalError, SavedGameRequestStatus.AuthenticationError,
        "Error Saving : InternalError", "Error Loading : AuthenticationError", "@Error : read request failed : AuthenticationError")]
    public void Failures_of_the_services_are_logged_the_load_hears_them_and_the_helper_goes_idle(
        SavedGameRequestStatus open, SavedGameRequestStatus commit, SavedGameRequestStatus read,
        string saveLog, string loadLog, string loadAnswer)
    {
        var social = SignedIn(fake);
        (fake.openStatus, fake.commitStatus, fake.readStatus) = (open, commit, read);
        social.SaveToCloud("GameData", "text");
        Settle();
        Assert.True(log.Contains(LogLevel.Error, saveLog));
        // If a failed save left the helper busy, the load below would be refused as already
        // processing and not report its own failure.
        Assert.False(social.isProcessing);

        var answers = new List<string>();
        social.LoadFromCloud("GameData", answers.Add);
        Settle();
        Assert.True(log.Contains(LogLevel.Error, loadLog));
        Assert.Equal([loadAnswer], answers);
        Assert.False(social.isProcessing);
    }

    /// <summary>
    /// 0xFF is not valid in UTF-8, and ED A0 80 is the byte form of half a surrogate pair, which
    /// UTF-8 forbids. The third is valid bytes whose JSON escape names such a half. The last two
    /// are readable text but unsound JSON: one breaks off after the colon, the other is a bare
    /// word.
    /// </summary>
    public static TheoryData<byte[], string> DamagedSavedGames => new()
    {
        { [.. "{\"UUID\":\"Kim"u8, 0xFF, .. "\"}"u8], "the text is not valid UTF-8" },
        { [.. "{\"UUID\":\""u8, 0xED, 0xA0, 0x80, .. "\"}"u8], "the text is not valid UTF-8" },
        { "{\"UUID\":\"\\ud800\"}"u8.ToArray(), "a text holds half of a surrogate pair" },
        { "{\"Gold\":"u8.ToArray(), "" },
        { "saved"u8.ToArray(), "" },
    };

    [Theory]
    [MemberData(nameof(DamagedSavedGames))]
    public void A_saved_game_that_is_not_sound_json_answers_as_a_failed_load_never_as_replaced_text(byte[] saved, string problem)
    {
        var social = SignedIn(fake);
        fake.cloud["GameData"] = saved;
        var answers = new List<string>();
        social.LoadFromCloud("GameData", answers.Add);
        Settle();

        string answer = Assert.Single(answers);
        Assert.StartsWith("@Error : read data damaged : " + problem, answer);
        // U+FFFD is what a lenient decoder puts in place of bad bytes, so finding it would mean
        // that damaged text had been let through.
        Assert.DoesNotContain('\uFFFD', answer);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Text.StartsWith("Error Loading : the saved game is damaged: " + problem, StringComparison.Ordinal));
        Assert.False(social.isProcessing);

        // A byte order mark is no damage, and no part of the text.
        fake.cloud["GameData"] = [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(Korean)];
        // The damaged load has left the helper idle, so this one is accepted. Its answer is added
        // after the first, which is why the last entry is compared.
        social.LoadFromCloud("GameData", answers.Add);
        Settle();
        Assert.Equal(Korean, answers[^1]);
    }

    /// <summary>
    /// The names try to climb out of the folder, are empty, or carry a drive letter.
    /// </summary>
    [Theory]
    [InlineData("../config")]
    [InlineData("GameData/../../x")]
    [InlineData("")]
    [InlineData("C:evil")]
    public void A_saved_game_name_that_is_not_a_plain_word_is_bad_input_and_touches_no_file(string name)
    {
        var social = SignedIn(new LocalGamesServices());
        var answers = new List<string>();
        social.SaveToCloud(name, "text");
        // Lets the save finish first; otherwise the load would be refused as already processing
        // and not for its name.
        Settle();
        social.LoadFromCloud(name, answers.Add);
        Settle();
        Assert.Equal(["@Error : data open failed : BadInputError"], answers);
        Assert.True(log.Contains(LogLevel.Error, "Error opening Saved Game. save. : BadInputError"));
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void The_leaderboard_signs_in_first_and_a_refused_sign_in_shows_and_logs_nothing()
    {
        var social = SocialHelper.Use(fake);
        fake.acceptSignIn = false;
        // Drops what the setup logged, so that the empty log below speaks for the refused sign-in
        // alone.
        log.Clear();
        social.ShowLeaderboardUI();
        Settle();
        Assert.Equal(0, fake.leaderboardsShown);
        Assert.Empty(log.Entries);

        fake.acceptSignIn = true;
        social.ShowLeaderboardUI();
        Settle();
        // Already signed in, so the leaderboard shows inside the call and the count reaches 2
        // without another frame.
        social.ShowLeaderboardUI();
        Assert.Equal(2, fake.leaderboardsShown);
    }

    [Fact]
    public void The_local_leaderboard_keeps_the_best_score_across_runs()
    {
        var social = SignedIn(new LocalGamesServices());
        social.ReportScore(7);
        social.ReportScore(12);
        // 9 comes after 12 and must not lower the best score.
        social.ReportScore(9);

        // A new instance knows nothing of the earlier scores, so the 12 has to come from the file
        // that Initialize reads.
        var nextRun = new LocalGamesServices();
        nextRun.Initialize();
        Assert.Equal(12, nextRun.best);

        // Damaged twice over: the score is a text instead of a number, and the closing brace is
        // missing.
        File.WriteAllText(DataFolder.FilePath(LocalGamesServices.LeaderboardFileName), "{\"best\": \"many\"");
        var damaged = new LocalGamesServices();
        damaged.Initialize();
        Assert.Equal(0, damaged.best);
    }

    [Fact]
    public void A_leaderboard_with_damaged_text_or_a_folder_in_its_place_starts_from_0_with_a_warning()
    {
        string path = DataFolder.FilePath(LocalGamesServices.LeaderboardFileName);
        // The first three files hold a score of 12 beside the damage, so a best of 0 shows that it
        // was not picked out. Null stands for the folder case and has to come last, because the
        // folder stays and no file could be written at its path afterwards.
        byte[]?[] damaged =
        [
            [.. "{\"best\": 12, \"x\": \""u8, 0xFF, .. "\"}"u8],
            [.. "{\"be"u8, 0xED, 0xA0, 0x80, .. "st\": 12}"u8],
            "{\"best\": 12, \"name\": \"\\ud800\"}"u8.ToArray(),
            null,
        ];
        foreach (var text in damaged)
        {
            if (text != null) File.WriteAllBytes(path, text);
            else
            {
                // Removes the file of the case before, since a folder cannot take the path while
                // it is there.
                File.Delete(path);
                Directory.CreateDirectory(path);
            }
            log.Clear();
            var local = new LocalGamesServices();
            local.Initialize();
            Assert.Equal(0, local.best);
            Assert.True(log.Contains(LogLevel.Warning, text == null
                ? "Leaderboard unreadable: a folder stands in its place"
                : "Leaderboard file damaged; the best score starts again from 0."));
        }
    }

    [Fact]
    public void Signed_out_the_user_is_unknown_and_scores_go_nowhere()
    {
        var local = new LocalGamesServices();
        var social = SocialHelper.Use(local);
        social.ReportScore(30);
        Assert.Equal("", social.GetUserName());
        Assert.Equal("", social.GetUserId());
        // The score was reported while signed out, so it was dropped and not kept for later.
        Assert.Equal(0, local.best);

        SignedIn(local);
        // The helper obtained before the sign-in has to report the user as well, although the
        // sign-in went through a second call of Use.
        Assert.Equal(LocalGamesServices.PlayerName, social.GetUserName());
        social.Logout();
        Assert.False(social.IsLogined());
    }
}
