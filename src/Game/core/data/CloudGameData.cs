using System.Buffers;
using System.Text;
using System.Text.Json;
using Engine;
using Game.Core.Model;

namespace Game.Core.Data;

/// <summary>
/// A cloud copy of the game data, read and checked whole before anything of it is applied: a copy that lacks a
/// required member or holds a value that cannot be converted is refused, so the record and the local store are
/// never half-overwritten. Optional members are null when absent; a list is null when its text is empty.
/// </summary>
public sealed class CloudGameData
{
    /// <summary>The largest copy that is read at all.</summary>
    public const int maxBytes = 1 << 20;

    public int BaneLevel;
    public int BaneCount;
    public int Gold;
    public int Gem;
    public int BoostVoucher;
    public int Grenade;
    public int SearchPeriodDown;
    public int EquipmentBox;
    public bool IsNoAdGemBought;
    public bool? IsBookBoost;
    public TutoType TutoType;
    public int AttendanceDays;
    public int? RestoreSoldierCount;
    public string LastAttendanceDate = "";
    public string? BoostDaysExpiredDate;
    public StoredSoldierInfo[]? SoldierInfos;
    public StoredEquipmentInfo[]? EquipmentInfos;
    public SearchInfo[]? SearchInfos;
    public int[]? MissionDoneList;
    public BookInfo[]? BookList;
    public float RemainExpBoostSeconds;
    public float RemainRewardBoostSeconds;
    public float RemainAutoThrowSeconds;
    public float? RemainAutoRepairSeconds;
    public float RemainBreakGoldUpSeconds;
    public float RemainOptionValueChangeCostDownSeconds;
    /// <summary>The identity of the installation that wrote the copy; null when the copy has none.</summary>
    public string? UUID;

    /// <summary>The checked copy, or null (with the reason logged) when it cannot be loaded as a whole.</summary>
    public static CloudGameData? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text)) return Refuse("it is empty");
        if (Encoding.UTF8.GetByteCount(text) > maxBytes) return Refuse("it is larger than 1 MiB");
        using var doc = Json.Parse(text);
        if (doc == null || doc.RootElement.ValueKind != JsonValueKind.Object) return Refuse("it is not a JSON object");
        try { return Read(new Members(doc.RootElement)); }
        catch (RefusedMember e) { return Refuse(e.Message); }
    }

    static CloudGameData? Refuse(string reason)
    {
        Log.Error("Cloud game data refused: " + reason + ".");
        return null;
    }

    static CloudGameData Read(Members m) => new()
    {
        BaneLevel = m.Int(GameDataKeys.BaneLevel),
        BaneCount = m.Int(GameDataKeys.BaneCount),
        Gold = m.Int(GameDataKeys.Gold),
        Gem = m.Int(GameDataKeys.Gem),
        BoostVoucher = m.Int(GameDataKeys.BoostVoucher),
        Grenade = m.Int(GameDataKeys.Grenade),
        SearchPeriodDown = m.Int(GameDataKeys.SearchPeriodDown),
        EquipmentBox = m.Int(GameDataKeys.EquipmentBox),
        IsNoAdGemBought = m.Bool(GameDataKeys.IsNoAdGemBought),
        IsBookBoost = m.Has(GameDataKeys.IsBookBoost) ? m.Bool(GameDataKeys.IsBookBoost) : null,
        TutoType = (TutoType)m.Int(GameDataKeys.TutoType),
        AttendanceDays = m.Int(GameDataKeys.AttendanceDays),
        RestoreSoldierCount = m.Has(GameDataKeys.RestoreSoldierCount) ? m.Int(GameDataKeys.RestoreSoldierCount) : null,
        LastAttendanceDate = m.Date(GameDataKeys.LastAttendanceDate),
        BoostDaysExpiredDate = m.Has(GameDataKeys.BoostDaysExpiredDate) ? m.Date(GameDataKeys.BoostDaysExpiredDate) : null,
        SoldierInfos = m.ListOf<StoredSoldierInfo>(GameDataKeys.SoldierInfos),
        EquipmentInfos = m.ListOf<StoredEquipmentInfo>(GameDataKeys.EquipmentInfos),
        SearchInfos = m.ListOf<SearchInfo>(GameDataKeys.SearchInfos),
        MissionDoneList = m.Has(GameDataKeys.MissionDoneList) ? m.ListOf<int>(GameDataKeys.MissionDoneList) : null,
        BookList = m.Has(GameDataKeys.BookList) ? m.ListOf<BookInfo>(GameDataKeys.BookList) : null,
        RemainExpBoostSeconds = m.Float(GameDataKeys.RemainExpBoostSeconds),
        RemainRewardBoostSeconds = m.Float(GameDataKeys.RemainRewardBoostSeconds),
        RemainAutoThrowSeconds = m.Float(GameDataKeys.RemainAutoThrowSeconds),
        RemainAutoRepairSeconds = m.Has(GameDataKeys.RemainAutoRepairSeconds) ? m.Float(GameDataKeys.RemainAutoRepairSeconds) : null,
        RemainBreakGoldUpSeconds = m.Float(GameDataKeys.RemainBreakGoldUpSeconds),
        RemainOptionValueChangeCostDownSeconds = m.Float(GameDataKeys.RemainOptionValueChangeCostDownSeconds),
        UUID = m.Has(GameDataKeys.UUID) ? m.Text(GameDataKeys.UUID) : null,
    };

    /// <summary>
    /// The cloud copy of <paramref name="data"/>: every value of the record in the stored order; the lists as the
    /// texts held in stored settings, missions and book left out when empty.
    /// </summary>
    public static string Write(GameData data)
    {
        var buffer = new ArrayBufferWriter<byte>(4096);
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = Json.Options.Encoder }))
        {
            w.WriteStartObject();
            w.WriteNumber(GameDataKeys.BaneLevel, data.BaneLevel);
            w.WriteNumber(GameDataKeys.BaneCount, data.BaneCount);
            w.WriteNumber(GameDataKeys.Gold, data.Gold);
            w.WriteNumber(GameDataKeys.Gem, data.Gem);
            w.WriteNumber(GameDataKeys.BoostVoucher, data.BoostVoucher);
            w.WriteNumber(GameDataKeys.Grenade, data.Grenade);
            w.WriteNumber(GameDataKeys.SearchPeriodDown, data.SearchPeriodDown);
            w.WriteNumber(GameDataKeys.EquipmentBox, data.EquipmentBox);
            w.WriteBoolean(GameDataKeys.IsNoAdGemBought, data.IsNoAdGemBought);
            w.WriteBoolean(GameDataKeys.IsBookBoost, data.IsBookBoost);
            w.WriteNumber(GameDataKeys.TutoType, (int)data.TutoType);
            w.WriteNumber(GameDataKeys.AttendanceDays, data.AttendanceDays);
            w.WriteNumber(GameDataKeys.RestoreSoldierCount, data.RestoreSoldierCount);
            w.WriteString(GameDataKeys.LastAttendanceDate, data.LastAttendanceDate);
            w.WriteString(GameDataKeys.BoostDaysExpiredDate, data.BoostDaysExpiredDate);
            w.WriteString(GameDataKeys.SoldierInfos, StoredSettings.GetString(GameDataKeys.SoldierInfos));
            w.WriteString(GameDataKeys.EquipmentInfos, StoredSettings.GetString(GameDataKeys.EquipmentInfos));
            w.WriteString(GameDataKeys.SearchInfos, StoredSettings.GetString(GameDataKeys.SearchInfos));
            WriteIfNotEmpty(w, GameDataKeys.MissionDoneList);
            WriteIfNotEmpty(w, GameDataKeys.BookList);
            w.WriteNumber(GameDataKeys.RemainExpBoostSeconds, data.RemainExpBoostSeconds);
            w.WriteNumber(GameDataKeys.RemainRewardBoostSeconds, data.RemainRewardBoostSeconds);
            w.WriteNumber(GameDataKeys.RemainAutoThrowSeconds, data.RemainAutoThrowSeconds);
            w.WriteNumber(GameDataKeys.RemainAutoRepairSeconds, data.RemainAutoRepairSeconds);
            w.WriteNumber(GameDataKeys.RemainBreakGoldUpSeconds, data.RemainBreakGoldUpSeconds);
            w.WriteNumber(GameDataKeys.RemainOptionValueChangeCostDownSeconds, data.RemainOptionValueChangeCostDownSeconds);
            w.WriteString(GameDataKeys.UUID, data.UUID);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    static void WriteIfNotEmpty(Utf8JsonWriter w, string key)
    {
        string text = StoredSettings.GetString(key);
        if (text.Length > 0) w.WriteString(key, text);
    }

    sealed class RefusedMember(string reason) : Exception(reason);

    // Reads the members of the copy; the first that is missing or of the wrong kind refuses the whole copy.
    readonly struct Members(JsonElement root)
    {
        public bool Has(string name) => root.TryGetProperty(name, out _);

        JsonElement Get(string name) =>
            root.TryGetProperty(name, out var e) ? e : throw new RefusedMember($"\"{name}\" is missing");

        public int Int(string name)
        {
            var e = Get(name);
            if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int value)) return value;
            throw new RefusedMember($"\"{name}\" is not a whole number");
        }

        public float Float(string name)
        {
            var e = Get(name);
            if (e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out float value) && float.IsFinite(value)) return value;
            throw new RefusedMember($"\"{name}\" is not a number");
        }

        public bool Bool(string name)
        {
            var e = Get(name);
            return e.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw new RefusedMember($"\"{name}\" is not true or false"),
            };
        }

        // Any single value converts to its text.
        public string Text(string name)
        {
            var e = Get(name);
            return e.ValueKind switch
            {
                JsonValueKind.String => e.GetString()!,
                JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => e.GetRawText(),
                _ => throw new RefusedMember($"\"{name}\" is not a text"),
            };
        }

        public string Date(string name) => StoredDate.Readable(name, Text(name));

        // A text holding the stored list; the empty text gives no array, so the local list stays.
        public T[]? ListOf<T>(string name)
        {
            var e = Get(name);
            if (e.ValueKind != JsonValueKind.String) throw new RefusedMember($"\"{name}\" is not a list text");
            string text = e.GetString()!;
            if (text.Length == 0) return null;
            var items = new List<T>();
            var read = StoredList.Read(name, text, items);
            if (read == ListRead.Unreadable || read == ListRead.Dropped)
                throw new RefusedMember($"\"{name}\" is not a readable list");
            return items.ToArray();
        }
    }
}
