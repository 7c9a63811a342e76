using System.Globalization;
using Engine;
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;

namespace Game.Stage.Flow;

// The six timed boosts, the automatic repair while its boost runs, the frame-rate watchdog that turns shadows off,
// and the player's stage-pause and camera-lock switches. Every time here is game time: boosts run faster at the
// higher game speed and stand still while the game is paused.
public partial class Director
{
    /// <summary>Seconds between two frame-rate checks.</summary>
    public const float fpsCheckInterval = 1f;

    /// <summary>At or below this rate a check counts as low; five low checks in a row turn shadows off.</summary>
    public const float lowFrameRate = 40f;
    public const int lowFpsChecksToShadowOff = 5;
    const float smoothing = 0.1f;

    /// <summary>Seconds between two automatic repair checks, and the durability below which a piece needs one.</summary>
    public const float autoRepairCheckInterval = 3f, autoRepairDurability = 70f;

    float boostTickTime;
    float smoothedDeltaTime;
    float fpsCheckTime;
    int lowFpsCount;
    float autoRepairCheckTime;
    bool isCameraLock;

    // The pieces the automatic repair pays for, each once, in stored soldier order.
    readonly List<Equipment> repairs = new();

    public void StartExpBoost() => AddBoost(BoostType.Exp, GameBalance.expBoostDuration);

    public void StartExpBoostHour(int hours) => AddBoost(BoostType.Exp, hours * 3600f);

    public void StartRewardBoost() => AddBoost(BoostType.Reward, GameBalance.rewardBoostDuration);

    public void StartRewardBoostHour(int hours) => AddBoost(BoostType.Reward, hours * 3600f);

    public void StartAutoThrow() => AddBoost(BoostType.AutoThrow, GameBalance.autoThrowDuration);

    public void StartAutoRepair() => AddBoost(BoostType.AutoRepair, GameBalance.autoRepairDuration);

    public void StartBreakGoldUp(float seconds) => AddBoost(BoostType.BreakGoldUp, seconds);

    public void StartOptionValueChangeCostDown(float seconds) => AddBoost(BoostType.OptionValueChangeCostDown, seconds);

    public float GetRemainExpBoostSeconds() => gameData.RemainExpBoostSeconds;

    public float GetRemainRewardBoostSeconds() => gameData.RemainRewardBoostSeconds;

    public float GetRemainAutoThrowSeconds() => gameData.RemainAutoThrowSeconds;

    public float GetRemainAutoRepairSeconds() => gameData.RemainAutoRepairSeconds;

    public float GetRemainBreakGoldUpSeconds() => gameData.RemainBreakGoldUpSeconds;

    public float GetRemainOptionValueChangeCostDownSeconds() => gameData.RemainOptionValueChangeCostDownSeconds;

    void AddBoost(BoostType type, float seconds)
    {
        SetBoostSeconds(type, GetBoostSeconds(type) + seconds);
        registry.UiUpdate?.ResetBoostIconUpdateTime();
    }

    /// <summary>The player's switch that holds the next stage back.</summary>
    public void SetStagePause(bool on)
    {
        isStagePause = on;
        if (on) Notice(MessageTexts.stagePause);
    }

    /// <summary>The player's switch that keeps the camera where it is.</summary>
    public void SetCameraLock(bool on)
    {
        isCameraLock = on;
        if (on) Notice(MessageTexts.cameraLock);
    }

    public bool IsCameraLock() => isCameraLock;

    void Notice(string text) => registry.UiUpdate?.ShowNoticeMessage(text, false);

    // A tick never takes more than one second off, however long the frame. The exp and reward boosts do not count down.
    void UpdateBoostTimes()
    {
        boostTickTime += Time.deltaTime;
        if (boostTickTime < 1f) return;
        TickDown(BoostType.AutoThrow);
        TickDown(BoostType.AutoRepair);
        TickDown(BoostType.BreakGoldUp);
        TickDown(BoostType.OptionValueChangeCostDown);
        boostTickTime = 0f;
    }

    void TickDown(BoostType type)
    {
        float remain = GetBoostSeconds(type);
        if (remain > 0f) SetBoostSeconds(type, MathF.Max(remain - 1f, 0f));
    }

    float GetBoostSeconds(BoostType type) => type switch
    {
        BoostType.Exp => gameData.RemainExpBoostSeconds,
        BoostType.Reward => gameData.RemainRewardBoostSeconds,
        BoostType.AutoThrow => gameData.RemainAutoThrowSeconds,
        BoostType.AutoRepair => gameData.RemainAutoRepairSeconds,
        BoostType.BreakGoldUp => gameData.RemainBreakGoldUpSeconds,
        _ => gameData.RemainOptionValueChangeCostDownSeconds,
    };

    void SetBoostSeconds(BoostType type, float seconds)
    {
        switch (type)
        {
            case BoostType.Exp: gameData.RemainExpBoostSeconds = seconds; break;
            case BoostType.Reward: gameData.RemainRewardBoostSeconds = seconds; break;
            case BoostType.AutoThrow: gameData.RemainAutoThrowSeconds = seconds; break;
            case BoostType.AutoRepair: gameData.RemainAutoRepairSeconds = seconds; break;
            case BoostType.BreakGoldUp: gameData.RemainBreakGoldUpSeconds = seconds; break;
            default: gameData.RemainOptionValueChangeCostDownSeconds = seconds; break;
        }
    }

    // Five checks in a row at 40 frames a second or less turn shadows off once; with the option panel open the
    // count only starts again.
    void CheckFrameRate()
    {
        float delta = Time.deltaTime;
        smoothedDeltaTime += (delta - smoothedDeltaTime) * smoothing;
        fpsCheckTime += delta;
        if (fpsCheckTime <= fpsCheckInterval) return;
        fpsCheckTime = 0f;
        if (1f / smoothedDeltaTime > lowFrameRate)
        {
            lowFpsCount = 0;
            return;
        }
        if (++lowFpsCount < lowFpsChecksToShadowOff) return;
        if (registry.OptionPanel == null && StoredSettings.GetInt(SettingKeys.shadow, SettingKeys.defaultShadow) == 1)
        {
            StoredSettings.SetInt(SettingKeys.shadow, 0);
            Device.shadows = false;
            Notice(MessageTexts.shadowOffByLowFps);
        }
        else lowFpsCount = 0;
    }

    // Every three seconds while the boost runs: when a living soldier's piece is worn below 70, every piece the
    // corps last held is repaired at once if the gold covers them all, and none otherwise.
    void UpdateAutoRepair()
    {
        if (gameData.RemainAutoRepairSeconds <= 0f) return;
        autoRepairCheckTime += Time.deltaTime;
        if (autoRepairCheckTime < autoRepairCheckInterval) return;
        autoRepairCheckTime = 0f;
        if (!AnyLivingSoldierNeedsRepair()) return;

        int cost = 0;
        foreach (var info in gameData.SoldierInfos)
        {
            if (info.lastHadEquipmentId == 0 || registry.GetEquipment(info.lastHadEquipmentId) is not { } piece) continue;
            if (repairs.Contains(piece)) continue;
            repairs.Add(piece);
            cost += piece.GetRepairGoldCost();
        }
        if (gameData.Gold >= cost)
        {
            bool anyBroken = false;
            for (int i = 0; i < repairs.Count; i++)
            {
                var piece = repairs[i];
                gameData.SpendGold(piece.GetRepairGoldCost(), SpendType.Repair);
                anyBroken |= piece.GetDurability() <= 0f;
                piece.ResetDurability();
            }
            Notice(string.Format(CultureInfo.InvariantCulture, MessageTexts.autoRepair, cost.ToString("n0", CultureInfo.InvariantCulture)));
            if (anyBroken && registry.EquipmentPanel is { } panel)
            {
                if (panel.IsOpened()) panel.NeedViewUpdate();
                else panel.ReservedResetScroll();
            }
        }
        repairs.Clear();
    }

    bool AnyLivingSoldierNeedsRepair()
    {
        var soldiers = registry.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
        {
            var soldier = soldiers[i];
            if (soldier.IsDead) continue;
            var held = soldier.GetHadEquipment();
            if (held != null && !held.IsBasicEquipment() && held.GetDurability() < autoRepairDurability) return true;
        }
        return false;
    }
}
