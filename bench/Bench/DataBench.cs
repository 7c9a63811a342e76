/*
 * Fills a game record, saves it to a settings file in a temporary directory, then times the ways
 * of saving, changing, loading and copying it. The steps share one record, one file and one
 * running counter, so their order matters: the store is opened before the record is loaded and
 * filled, and the file is flushed before its size is read. The load measurements read back what
 * the save measurements left in the file.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;

namespace Bench;

/// <summary>
/// The whole-record save and load of a full record: 16 soldiers, 300 pieces of equipment with options, 10 searches,
/// a full book and every mission claimed, through a real settings file.
/// </summary>
public static class DataBench
{
    public static void Run()
    {
        // The fresh identifier gives each run its own directory, so the recursive delete at the
        // end removes nothing else.
        string dir = Path.Combine(Path.GetTempPath(), "ruvevava-bench-" + Guid.NewGuid().ToString("N"));
        string file = Path.Combine(dir, "settings.json");
        Directory.CreateDirectory(dir);
        try
        {
            GameData.OpenStore(file);
            var data = GameData.Inst;
            data.Load(null);
            Fill(data);
            data.SaveAll(false);
            StoredSettings.Flush();
            Console.WriteLine($"data: settings file {new FileInfo(file).Length / 1024} KiB");

            int turn = 0;
            // A changed durability makes every save rewrite the equipment list and the file, as a real save does.
            Measure.Frames("data save: the three lists into the settings", 20, 200, () =>
            {
                // The counter runs on through the three save measurements, 660 saves over 300
                // pieces, so a piece loses at most 0.375 of its 87.5. An eighth is exact in
                // binary, so every subtraction really changes the value.
                data.EquipmentInfos[turn++ % data.EquipmentInfos.Count].durability -= 0.125f;
                GameData.StoreList(GameDataKeys.SoldierInfos, data.SoldierInfos);
                GameData.StoreList(GameDataKeys.EquipmentInfos, data.EquipmentInfos);
                GameData.StoreList(GameDataKeys.SearchInfos, data.SearchInfos);
            });
            // Flush is passed as a separate action because this figure is for the main thread's
            // part only; the next measurement puts it inside the save.
            Measure.Frames("data save: SaveAll on the main thread (the file is written in the background)", 20, 200, () =>
            {
                data.EquipmentInfos[turn++ % data.EquipmentInfos.Count].durability -= 0.125f;
                data.SaveAll(false);
            }, () => StoredSettings.Flush());
            // Counts all threads, since the file is written in the background and a count for this
            // thread alone would miss that.
            long total = GC.GetTotalAllocatedBytes(precise: true);
            Measure.Frames("data save: SaveAll and waiting until the file is on disk", 20, 200, () =>
            {
                data.EquipmentInfos[turn++ % data.EquipmentInfos.Count].durability -= 0.125f;
                data.SaveAll(false);
                StoredSettings.Flush();
            });
            // 220 is the 20 and 200 saves of the call above added together.
            Console.WriteLine($"data save: all threads allocated {(GC.GetTotalAllocatedBytes(precise: true) - total) / 220.0 / 1024.0:F1} KiB a save (target under 200 KB)");
            // A change told to a listener costs the same as one told to nobody, and makes nothing.
            Measure.Frames("data change: 100 values stored, no listener (baseline)", 20, 200, () =>
            {
                // Cycles through 0 to 7, so each store differs from the one before and counts as a
                // change.
                for (int i = 0; i < 100; i++) data.Grenade = turn++ & 7;
            });
            int heard = 0;
            // Kept in a variable so that the same delegate can be removed before the loads are
            // measured.
            GameDataChangedHandler listener = (GameData d, in GameDataChange c) => heard++;
            data.ValueChanged += listener;
            Measure.Frames("data change: 100 values stored and told to one listener", 20, 200, () =>
            {
                for (int i = 0; i < 100; i++) data.Grenade = turn++ & 7;
            });
            data.ValueChanged -= listener;
            Measure.Frames("data load: settings file read", 20, 200, () => GameData.OpenStore(file));
            Measure.Frames("data load: record from the settings", 20, 200, () => data.Load(null));
            string copy = CloudGameData.Write(data)!;
            Console.WriteLine($"data: cloud copy {copy.Length / 1024} KiB");
            Measure.Frames("data cloud copy (write and check)", 20, 200, () => CloudGameData.Parse(CloudGameData.Write(data)!));
        }
        finally
        {
            // Takes the settings off the file before its directory is deleted, even when a
            // measurement throws.
            StoredSettings.UseMemory();
            Directory.Delete(dir, recursive: true);
        }
    }

    static void Fill(GameData data)
    {
        data.BaneLevel = 120;
        data.SetGold(9_876_543);
        for (int i = 0; i < 16; i++)
        {
            // The commander is left out of the count: soldiers 0 and 1 both ask with 0, and
            // soldier 15 asks with 14.
            GameBalance.GetNextCreateSoldierInfo(Math.Max(0, i - 1), out var army, out int index);
            data.AddSoldierInfo(new StoredSoldierInfo
            {
                id = (uint)(1000 + i), soldierIndex = i == 0 ? 0 : index, groupType = army, level = 40 + i, exp = 17,
                lastHadEquipmentId = (uint)(5000 + i), isCommander = i == 0, isSpecial = i >= 12, customName = "용감한 병사" + i,
            });
        }
        var table = EquipmentTable.Inst;
        for (int i = 0; i < 300; i++)
        {
            var type = (EquipmentType)(i % 10);
            // Ids match the soldiers' records: piece 5003 names owner 1003, whose last equipment
            // is 5003. Later pieces go round the same 16 owners.
            data.AddEquipmentInfo(new StoredEquipmentInfo
            {
                id = (uint)(5000 + i), lastOwnerId = (uint)(1000 + i % 16), prefabName = table.prefabNames[(int)type][0],
                level = 1 + i % 90, enchantLevel = i % 30, optionGauge = 0.7f, serializedData = Serialized(i),
                durability = 87.5f, isNew = i % 7 == 0, customName = i % 5 == 0 ? "아끼는 총" : "",
            });
        }
        for (int i = 0; i < 10; i++)
        {
            // Neighbouring searches share a soldier, from 1001 and 1002 up to 1010 and 1011. All
            // of them exist, and the commander, 1000, is never sent.
            data.AddSearchInfo(new SearchInfo
            {
                inputSoldiers = [1001u + (uint)i, 1002u + (uint)i], inputGold = 4000, inputPeriod = 5, equipmentProb = 1f,
                optionProb = 0.8f, equipmentLevel = 122, remainPeriod = 3,
            });
        }
        foreach (var mission in GameBalance.GetMissions()) data.MissionDoneList.Add(mission.stageClearCondition);
        for (int t = 0; t < 10; t++)
        {
            var entry = BookInfo.Create((EquipmentType)t);
            entry.doneCount = 12;
            entry.skins[0] = true;
            entry.options[1] = true;
            data.BookList.Add(entry);
        }
        // These two lists were filled by plain Add calls, so they are put into the settings here,
        // before Run saves everything.
        GameData.StoreList(GameDataKeys.MissionDoneList, data.MissionDoneList);
        GameData.StoreList(GameDataKeys.BookList, data.BookList);
    }

    // The equipment's own form: attack power and five options, as the item writes it.
    static string Serialized(int i) =>
        "{\n  \"AttackPower\": " + (30 + i) + ",\n  \"Options\": \"{\\\"Items\\\":[" +
        string.Join(",", Enumerable.Range(0, 5).Select(o =>
            $"{{\\\"type\\\":{o},\\\"paramBool\\\":false,\\\"paramInt\\\":{i + o},\\\"paramFloat\\\":0.{o + 1}5,\\\"paramString\\\":\\\"\\\"}}")) +
        "]}\"\n}";
}
