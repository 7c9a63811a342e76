using System.Collections;
using Engine;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Services.Config;
using Game.Services.Network;
using Game.Services.Utils;
using Game.Stage.Battle;
using Game.UI.Panels;
using Random = Game.Core.Utils.Random;

namespace Game.Stage.Flow;

// The stage's infectors, spawned one by one from a plan that keeps a stage within 50 by merging five into one of
// the next merge level, and the internet check that holds play while the connection is lost.
public partial class Director
{
    /// <summary>Merge levels 1 to 10.</summary>
    public const int mergeLevelCount = 10;

    /// <summary>Seconds between two spawns.</summary>
    public const float baneSpawnInterval = 0.07f;

    /// <summary>Seconds between two internet checks during play.</summary>
    public const float internetCheckInterval = 3f;

    // The gauge is drawn anew every tenth spawn and once at the end, not at every spawn.
    const int spawnsPerGaugeReset = 10;
    // The last infectors of a stage run with sound.
    const int runSoundCount = 10;
    const int maleModels = 21, femaleModels = 13, specialModels = 7;

    // Two-digit model names, made once.
    static readonly string[] modelNames = MakeModelNames(maleModels);

    /// <summary>
    /// The plan of a stage of <paramref name="count"/> infectors: entry i is the number of merge level i + 1. While
    /// more than 50 are planned, five of a level become one of the next, level by level from the first.
    /// </summary>
    public static List<int> GetMergedBaneCounts(int count)
    {
        var plan = new List<int>(new int[mergeLevelCount]) { [0] = count };
        int sum = count;
        for (int i = 0; i < mergeLevelCount - 1; i++)
        {
            while (sum > BaneBalance.totalLimitBaneCount && plan[i] >= BaneBalance.needBaneCountToMerge)
            {
                plan[i] -= BaneBalance.needBaneCountToMerge;
                plan[i + 1] += 1;
                sum -= BaneBalance.needBaneCountToMerge - 1;
            }
        }
        return plan;
    }

    /// <summary>
    /// Spawns the plan one infector every 0.07 seconds, merge level by merge level. The draws come from a generator
    /// seeded by the stage level and count, in a fixed order, so a stage played again spawns the same infectors.
    /// </summary>
    IEnumerator RepeatSpawnBanes()
    {
        var rng = Random.Get(Markers.randomSeed + gameData.BaneLevel + gameData.BaneCount);
        bool isBossStage = gameData.isEliteStageChallenge;
        int maleA = 0, maleB = 0, female = 0;
        if (!isBossStage)
        {
            maleA = rng.Next(1, maleModels + 1);
            do maleB = rng.Next(1, maleModels + 1);
            while (maleB == maleA);
            female = rng.Next(1, femaleModels + 1);
        }
        int remainCounting = RemainSpawnTotal();
        int addCount = 0;
        var wait = WaitCache.Inst.GetWaitForSeconds(baneSpawnInterval);
        for (int i = 0; i < mergeLevelCount; i++)
        {
            // Drawn for every merge level, also an empty one, so the sequence stays the same; the fourth area never comes up.
            int spawnAreaIndex = rng.Next(0, GameBalance.baneAreaCountInMap - 1);
            while (remainSpawnCounts[i] > 0)
            {
                BaneType type;
                int model;
                if (isBossStage)
                {
                    type = BaneType.Special;
                    model = rng.Next(1, specialModels + 1);
                }
                else
                {
                    switch (rng.Next(1, 4))
                    {
                        case 1: type = BaneType.Male; model = maleA; break;
                        case 2: type = BaneType.Male; model = maleB; break;
                        default: type = BaneType.Female; model = female; break;
                    }
                }
                // The infector keeps its record, so each spawn has its own.
                var baneInfo = new BaneSpawnInfo
                {
                    type = type,
                    behaviourType = rng.Next(0, 2) == 0 ? BaneBehaviourType.Aggressive : BaneBehaviourType.Broken,
                    prefabName = modelNames[model],
                    level = gameData.BaneLevel,
                    mergeLevel = i + 1,
                    isElite = isBossStage,
                    spawnAreaIndex = spawnAreaIndex,
                    enableRunSound = remainCounting <= runSoundCount,
                };
                GameEventDispatcher.Execute(GameEventType.AddBane, baneInfo);

                remainCounting--;
                remainSpawnCounts[i]--;
                if (++addCount >= spawnsPerGaugeReset)
                {
                    registry.UiUpdate?.ResetBaneCountGauge();
                    addCount = 0;
                }
                yield return wait;
            }
        }
        registry.UiUpdate?.ResetBaneCountGauge();
    }

    static string[] MakeModelNames(int count)
    {
        var names = new string[count + 1];
        for (int n = 0; n <= count; n++) names[n] = n.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        return names;
    }

    // Phones check the connection during play. The desktop does only when an address to probe is configured:
    // without one it is always connected, and its answer would only clear waiting layers that others hold.
    static bool IsInternetCheckRunning() => !PlatformCheck.IsPC() || ServiceConfig.Current.internetProbeUrl.Length > 0;

    /// <summary>Every 3 seconds an internet check that does not wait for its answer.</summary>
    IEnumerator CheckInternetConnection()
    {
        var wait = WaitCache.Inst.GetWaitForSeconds(internetCheckInterval);
        Action<bool> onChecked = OnInternetChecked;
        while (true)
        {
            StartRoutine(InternetCheck.IsInternetConnected(onChecked));
            yield return wait;
        }
    }

    // Lost: a box says so, and once it is closed the waiting layer takes every touch until a check succeeds.
    void OnInternetChecked(bool connected)
    {
        if (connected)
        {
            ProcessWait.Hide(true);
            return;
        }
        var root = registry.UiInput?.rootPanel;
        PanelFactory.CreateBoxMessage(root, MessageTexts.internetConnectionFailed, () => ProcessWait.Show(root));
    }
}
