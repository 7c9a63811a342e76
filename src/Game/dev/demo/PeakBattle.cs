using Engine;
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Utils;
using Game.Stage.Registry;
using Game.Stage.Title;

namespace Game.Dev.Demo;

/// <summary>
/// The battle at its busiest, as the benchmarks play it through the stage flow: a corps of sixteen soldiers (the
/// commander among them) each with a piece of its own, every gun type with its options, started from the title on a
/// stage of far more infectors than the field holds, so 50 stand after merging; nobody falls and no piece wears out,
/// so the peak lasts. The game data must be a scratch record: the load saves the corps.
/// </summary>
public static class PeakBattle
{
    /// <summary>The stage's infectors before merging.</summary>
    public const int baneCount = 150;

    const int standing = 1_000_000_000;

    // What a corps at its fullest carries: every gun type, the rockets with their fire fields, the flames burning
    // for good, the bullet buffs and a medic's knife.
    static readonly (string model, EquipmentOptionType[] options)[] loadout =
    [
        ("Pistol_Colt", [EquipmentOptionType.AttackPower]),
        ("RifleSingle_G43", [EquipmentOptionType.BulletSlow]),
        ("RifleSingle_GarandM1", [EquipmentOptionType.HeadShotRate]),
        ("RifleBurst_Stg44", [EquipmentOptionType.BulletStun]),
        ("RifleBurst_Bar", [EquipmentOptionType.AttackSpeed]),
        ("Sniper_98k", [EquipmentOptionType.Penetration]),
        ("Sniper_Springfield", [EquipmentOptionType.HeadShotDamageRate]),
        ("Smg_Mp40", [EquipmentOptionType.BulletFear]),
        ("Smg_Thompson", [EquipmentOptionType.MoveSpeed]),
        ("Mg_Mg42", [EquipmentOptionType.InfinityAmmo, EquipmentOptionType.Penetration]),
        ("Mg_Cal30", [EquipmentOptionType.DamageUpPerNearMgSoldier]),
        ("Shotgun", [EquipmentOptionType.NearBaneDamageAndHpUp]),
        ("Flame_A", [EquipmentOptionType.InfinityFlame, EquipmentOptionType.FlameThrowPowerUp100]),
        ("Flame_B", [EquipmentOptionType.InfinityFlame]),
        ("Rocket_Bazooka", [EquipmentOptionType.DoubleRocket, EquipmentOptionType.ContinueDamageByRocket]),
        ("Knife_British", [EquipmentOptionType.Medic]),
    ];

    /// <summary>
    /// Makes the game data a corps past the tutorial facing the peak stage, with a soldier and a piece for each line
    /// of the loadout; call it with the title open. The next load puts each piece in its soldier's hands.
    /// </summary>
    public static void PrepareCorps()
    {
        var data = GameData.Inst;
        data.TutoType = TutoType.End;
        data.BaneCount = baneCount;
        if (data.SoldierInfos.Count == 0) MainScene.CreateNewCorps(data);
        for (int position = data.SoldierInfos.Count - 1; position < loadout.Length - 1; position++)
        {
            GameBalance.GetNextCreateSoldierInfo(position, out var army, out int soldierIndex);
            data.AddSoldierInfo(new StoredSoldierInfo { id = UniqueId.Next(), soldierIndex = soldierIndex, groupType = army });
        }
        for (int i = 0; i < loadout.Length; i++)
        {
            var soldier = data.SoldierInfos[i];
            soldier.isAlived = true;
            var (model, options) = loadout[i];
            var piece = new StoredEquipmentInfo { id = UniqueId.Next(), prefabName = model, isNew = false, lastOwnerId = soldier.id };
            // Made once to roll its record with exactly these options; the load makes it again from the record.
            EquipmentFactory.Create(piece, options);
            data.AddEquipmentInfo(piece);
            soldier.lastHadEquipmentId = piece.id;
        }
        WorldRegistry.Inst.Reset();
        Pool.Current.DespawnAll();
    }

    /// <summary>The stage is running and every infector of its plan is out.</summary>
    public static bool IsFull()
    {
        if (WorldRegistry.Inst.Director is not { } director || !director.IsStageRunning()) return false;
        foreach (int left in director.remainSpawnCounts)
            if (left > 0) return false;
        return true;
    }

    /// <summary>Nobody falls and no piece wears out, so the stage stays at its peak for as long as it is measured.</summary>
    public static void KeepEveryoneStanding()
    {
        var registry = WorldRegistry.Inst;
        foreach (var soldier in registry.GetSoldiers())
        {
            soldier.MaxHp = standing;
            soldier.Hp = standing;
            if (soldier.GetHadEquipment() is { } piece && !piece.IsBasicEquipment()) piece.ResetDurability();
        }
        foreach (var bane in registry.GetBanes())
        {
            bane.MaxHp = standing;
            bane.Hp = standing;
        }
    }

    /// <summary>From the title: the start button, then frames of <paramref name="frame"/> seconds until the field is full.</summary>
    public static void StartFromTitle(Host host, float frame)
    {
        MainScene.inst!.OnClickedStartBtn();
        while (!IsFull())
        {
            host.Step(frame);
            KeepEveryoneStanding();
        }
    }
}
