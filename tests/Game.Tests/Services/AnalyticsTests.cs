/*
 * Checks the event operations of AnalyticsHelper against two kinds of backend: a recorder in
 * memory that turns an event into one line of text, and LocalAnalytics, which writes JSON lines to
 * the log and to a file. The operation table works by name: Events gives a key with the expected
 * text, and calls turns the same key into the actual call. AnalyticsHelper is static, so a test
 * that wants its own backend has to install it with Use before sending anything. The file tests
 * then look at a normal file, a folder in the file's place and a disk that runs full in the middle
 * of a line.
 */
using System.Text.Json;
using Engine;
using Game.Services.Analytics;

namespace Game.Tests.Services;

public sealed class AnalyticsTests : ServiceFixture
{
    /// <summary>Keeps each event as "name(parameter=value, ...)", integers bare, doubles with 'd', texts quoted.</summary>
    sealed class Recorder : IAnalyticsBackend
    {
        /// <summary>
        /// Holds events in the order they arrive, so a comparison of the whole list also catches a
        /// surplus or repeated event.
        /// </summary>
        public readonly List<string> events = new();
        /// <summary>
        /// Answers inside the call itself, before CheckDependencies returns, so no frame has to be
        /// stepped.
        /// </summary>
        public void CheckDependencies(Action<AnalyticsDependencyStatus> onDone) => onDone(AnalyticsDependencyStatus.Available);
        public void LogEvent(string name, AnalyticsParameter[] parameters)
        {
            var shown = new List<string>();
            // The notation keeps the kind visible: 3 sent as an integer shows as 3, but sent as a
            // floating value as 3d, so a change of type fails the comparison. The invariant
            // culture keeps the decimal point the same on machines that write 12,5.
            foreach (var p in parameters)
                shown.Add(p.name + "=" + p.kind switch
                {
                    AnalyticsValueKind.Integer => p.integer.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    AnalyticsValueKind.Floating => p.floating.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + "d",
                    _ => "\"" + p.text + "\"",
                });
            events.Add(name + "(" + string.Join(", ", shown) + ")");
        }
    }

    /// <summary>
    /// A key here must also be in calls, or the lookup in the test throws. The key is the method's
    /// name and can differ from the event name sent, as Equipment_Equip gives equip_equip. The
    /// fractions 12.5, 0.25 and 0.5 are exact in binary, so widening a float to a double leaves
    /// their digits alone. Booleans are expected as the texts "True" and "False", not as numbers.
    /// </summary>
    public static TheoryData<string, string> Events => new()
    {
        { "Stage_Clear", "stage_clear(stage_level=3, clear_time=12.5d)" },
        { "BossStage_Clear", "boss_stage_clear(stage_level=4, clear_time=0.25d)" },
        { "Stage_Fail", "stage_fail(stage_level=5, is_boss_stage=\"True\")" },
        { "BossStage_Challenge", "boss_stage_challenge(is_manual=\"False\")" },
        { "Search_Regist", "search_regist(soldier_count=3, gold_rate=0.5d, stage_count=4, is_use_ticket=\"True\")" },
        { "Equipment_Equip", "equip_equip(type=\"Sniper\")" },
        { "Equipment_Get", "equip_get(stage_level=6, is_by_box=\"True\")" },
        { "EquipmentBox_Use", "equip_box_use(stage_level=6)" },
        { "ExpBoost_Use", "exp_boost_use(is_by_ad=\"True\")" },
        { "RewardBoost_Use", "reward_boost_use(is_by_ad=\"False\")" },
        { "Select_Content", "select_content(content_type=\"store_gold\", item_id=\"gold_set_5\")" },
        { "Earn_Virtual_Currency", "earn_virtual_currency(virtual_currency_name=\"gem\", value=35)" },
        { "Spend_Virtual_Currency", "spend_virtual_currency(item_name=\"GoldSet1\", virtual_currency_name=\"gem\", value=100)" },
        { "Level_Up", "level_up(character=\"max_stage\", level=11)" },
        { "Tutorial_Begin", "tutorial_begin()" },
        { "Tutorial_Complete", "tutorial_complete()" },
        { "Attendance_Done", "attendance_done()" },
        { "Leaderboard_Open", "leaderboard_open()" },
        { "ReviewBtn_Click", "review_button_click(is_goto_page=\"True\")" },
        { "CafeBtn_Click", "cafe_button_click(is_goto_page=\"True\")" },
        { "GameData_Reset", "game_data_reset()" },
    };

    /// <summary>
    /// Joined to Events by the key alone, so the arguments here and the values expected there have
    /// to be changed together. The entries are delegates: building the table sends nothing, and the
    /// call happens after the test has installed its recorder.
    /// </summary>
    static readonly Dictionary<string, Action> calls = new()
    {
        ["Stage_Clear"] = () => AnalyticsHelper.Stage_Clear(3, 12.5f),
        ["BossStage_Clear"] = () => AnalyticsHelper.BossStage_Clear(4, 0.25f),
        ["Stage_Fail"] = () => AnalyticsHelper.Stage_Fail(5, true),
        ["BossStage_Challenge"] = () => AnalyticsHelper.BossStage_Challenge(false),
        ["Search_Regist"] = () => AnalyticsHelper.Search_Regist(3, 0.5f, 4, true),
        ["Equipment_Equip"] = () => AnalyticsHelper.Equipment_Equip("Sniper"),
        ["Equipment_Get"] = () => AnalyticsHelper.Equipment_Get(6, true),
        ["EquipmentBox_Use"] = () => AnalyticsHelper.EquipmentBox_Use(6),
        ["ExpBoost_Use"] = () => AnalyticsHelper.ExpBoost_Use(true),
        ["RewardBoost_Use"] = () => AnalyticsHelper.RewardBoost_Use(false),
        ["Select_Content"] = () => AnalyticsHelper.Select_Content("store_gold", "gold_set_5"),
        ["Earn_Virtual_Currency"] = () => AnalyticsHelper.Earn_Virtual_Currency("gem", 35),
        ["Spend_Virtual_Currency"] = () => AnalyticsHelper.Spend_Virtual_Currency("GoldSet1", "gem", 100),
        ["Level_Up"] = () => AnalyticsHelper.Level_Up(11),
        ["Tutorial_Begin"] = AnalyticsHelper.Tutorial_Begin,
        ["Tutorial_Complete"] = AnalyticsHelper.Tutorial_Complete,
        ["Attendance_Done"] = AnalyticsHelper.Attendance_Done,
        ["Leaderboard_Open"] = AnalyticsHelper.Leaderboard_Open,
        ["ReviewBtn_Click"] = () => AnalyticsHelper.ReviewBtn_Click(true),
        ["CafeBtn_Click"] = () => AnalyticsHelper.CafeBtn_Click(true),
        ["GameData_Reset"] = AnalyticsHelper.GameData_Reset,
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_operation_sends_exactly_its_event_with_its_parameters_in_order(string operation, string expected)
    {
        var recorder = new Recorder();
        // Has to come before the call below, since the operation sends to whichever backend is
        // installed at that moment.
        AnalyticsHelper.Use(recorder);
        calls[operation]();
        Assert.Equal([expected], recorder.events);
    }

    [Fact]
    public void Events_reach_the_log_and_once_the_file_is_opened_one_json_line_each_with_its_time()
    {
        AnalyticsHelper.Equipment_Equip("Sniper");
        Assert.True(log.Contains(LogLevel.Info, "analytics {\"event\":\"equip_equip\",\"type\":\"Sniper\"}"));
        // An event sent before OpenLocalFile goes to the log and creates no file. It is not
        // written later either: three events follow the opening, and the file is expected to hold
        // exactly three lines.
        Assert.False(File.Exists(DataFolder.FilePath(LocalAnalytics.FileName)));

        AnalyticsHelper.OpenLocalFile();
        AnalyticsHelper.Equipment_Equip("화염방사기");
        // 0.1 has no exact float form; widened to a double it reads 0.10000000149011612, the
        // number expected in the second line.
        AnalyticsHelper.Stage_Clear(2, 0.1f);
        AnalyticsHelper.Attendance_Done();

        string[] lines = File.ReadAllLines(DataFolder.FilePath(LocalAnalytics.FileName));
        Assert.Equal(3, lines.Length);
        Assert.EndsWith("Z\",\"event\":\"equip_equip\",\"type\":\"화염방사기\"}", lines[0]);
        Assert.EndsWith("Z\",\"event\":\"stage_clear\",\"stage_level\":2,\"clear_time\":0.10000000149011612}", lines[1]);
        Assert.True(log.Contains(LogLevel.Info, "analytics {\"event\":\"attendance_done\"}"));

        using var doc = JsonDocument.Parse(lines[2]);
        // Without AdjustToUniversal, Parse would turn the Z stamp into local time. Subtracting
        // dates ignores their kind, so the difference below would then be off by the machine's
        // zone offset.
        var time = DateTime.Parse(doc.RootElement.GetProperty("time").GetString()!, System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.AdjustToUniversal);
        Assert.InRange(DateTime.UtcNow - time, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        Assert.Equal("attendance_done", doc.RootElement.GetProperty("event").GetString());
    }

    [Fact]
    public void An_unwritable_file_costs_one_error_line_not_one_per_event_and_no_number_breaks_the_line()
    {
        // A folder at the file's path makes opening it for writing fail, whatever rights the test
        // runs with.
        Directory.CreateDirectory(DataFolder.FilePath(LocalAnalytics.FileName));
        AnalyticsHelper.OpenLocalFile();
        // JSON has no number for NaN or infinity, so clear_time is expected as null and the line
        // stays valid.
        AnalyticsHelper.Stage_Clear(1, float.NaN);
        AnalyticsHelper.Stage_Clear(1, float.PositiveInfinity);
        // Two events were sent, so a count of one shows that the failure is reported once and not
        // again for the second event.
        Assert.Equal(1, log.Count(LogLevel.Error));
        Assert.True(log.Contains(LogLevel.Info, "analytics {\"event\":\"stage_clear\",\"stage_level\":1,\"clear_time\":null}"));

        AnalyticsDependencyStatus? status = null;
        AnalyticsHelper.CheckDependencies(s => status = s);
        // Gives a frame to an answer that is posted rather than given inside the call; status
        // stays null until the callback has run.
        host.Step(0.01f);
        Assert.Equal(AnalyticsDependencyStatus.Unavailable, status);
    }

    /// <summary>A file on a disk with room for <c>room()</c> more bytes: a write beyond it puts down what fits, then fails.</summary>
    sealed class FillingDisk(string path, Func<int> room, Action<int> used) : Stream
    {
        /// <summary>
        /// With a buffer size of 0 the FileStream keeps nothing back, so the part that fits is in
        /// the file before the exception is thrown.
        /// </summary>
        readonly FileStream file = new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

        public override void Write(ReadOnlySpan<byte> bytes)
        {
            // With room 30 and a line of 80 bytes, 30 bytes reach the file, used(30) brings the
            // room to 0, and the write throws. A further write then puts down 0 bytes and throws
            // as well.
            int fits = Math.Min(room(), bytes.Length);
            file.Write(bytes[..fits]);
            used(fits);
            if (fits < bytes.Length) throw new IOException("No space left on device");
        }

        /// <summary>
        /// Forwards to the span overload so that both ways of writing obey the same limit.
        /// </summary>
        public override void Write(byte[] bytes, int offset, int count) => Write(bytes.AsSpan(offset, count));
        public override long Length => file.Length;
        /// <summary>
        /// Cuts the real file but does not call used, so shortening the file gives no room back to
        /// the disk.
        /// </summary>
        public override void SetLength(long value) => file.SetLength(value);
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Position { get => file.Position; set => throw new NotSupportedException(); }
        public override void Flush() => file.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing) file.Dispose();
            base.Dispose(disposing);
        }
    }

    [Fact]
    public void An_event_cut_by_a_full_disk_leaves_no_half_line_for_the_next_one_to_join()
    {
        string path = DataFolder.FilePath(LocalAnalytics.FileName);
        int room = int.MaxValue;
        // Both lambdas capture the variable room itself, so the test can fill and empty the disk
        // while the backend goes on using the stream.
        AnalyticsHelper.Use(new LocalAnalytics(path, p => new FillingDisk(p, () => room, n => room -= n)));

        AnalyticsHelper.Level_Up(2);
        // Less than one event line takes, so level 3 is cut after 30 bytes. That uses up the room,
        // and level 4 finds none at all.
        room = 30;
        AnalyticsHelper.Level_Up(3);
        AnalyticsHelper.Level_Up(4);
        room = int.MaxValue;
        AnalyticsHelper.Level_Up(5);

        string[] lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        // Zip stops at the shorter sequence, which is why the count is checked first. If the cut
        // piece of level 3 had stayed, level 5 would have joined it and the second line would not
        // parse.
        foreach (var (line, level) in lines.Zip([2, 5]))
        {
            using var doc = JsonDocument.Parse(line);
            Assert.Equal(level, doc.RootElement.GetProperty("level").GetInt32());
        }
        Assert.Equal(1, log.Count(LogLevel.Error));
    }
}
