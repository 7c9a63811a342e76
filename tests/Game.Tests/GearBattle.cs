using Engine;
using Game.Combat.Actors;
using Game.Combat.Gear;
using Game.Combat.Projectiles;
using Game.Combat.Soldiers;
using Game.Content;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Utils;

namespace Game.Tests;

/// <summary>
/// A battle of real soldiers carrying real pieces of equipment, made by the equipment factory from the weapon
/// templates (the basic knife too); the projectiles and auras the pieces create keep what they were given, in
/// <see cref="shots"/>.
/// </summary>
public abstract class GearBattle : SoldierBattle
{
    /// <summary>One projectile or effect a piece created: its template, whom and what it was given, and where it faced.</summary>
    public sealed record Shot(string path, Actor? owner, float speed, float secondSpeed, Vector3 position, Vector3 forward);

    protected readonly List<Shot> shots = new();

    protected GearBattle()
    {
        var content = new Templates();
        ContentRegistry.Register(content);
        host.Templates.Register(TemplatePaths.basicEquipment, () => content.Load(TemplatePaths.basicEquipment)!.Instantiate());
        foreach (string path in new[]
                 {
                     EffectTemplatePaths.bulletProjectile, EffectTemplatePaths.bulletProjectileStun, EffectTemplatePaths.bulletProjectileConfusion,
                     EffectTemplatePaths.bulletProjectileSilence, EffectTemplatePaths.bulletProjectileFear, EffectTemplatePaths.bulletProjectileSlow,
                     EffectTemplatePaths.bulletProjectileProvocation,
                 })
            Recorded<RecordedBullet>(path);
        Recorded<RecordedRocket>(EffectTemplatePaths.rocketProjectile);
        Recorded<RecordedFlame>(EffectTemplatePaths.flameProjectile);
        Recorded<RecordedWave>(EffectTemplatePaths.rangeHeal);
        Recorded<RecordedAura>(EffectTemplatePaths.selfFlame);
    }

    void Recorded<T>(string path) where T : Component, IRecorder, new()
        => host.Templates.Register(path, () =>
        {
            var go = new GameObject(path);
            go.SetActive(false);
            go.AddComponent<T>().recording = new Recording(path, shots);
            return go;
        });

    /// <summary>A new record of the game data and the piece the factory makes of it, with the listed options (none rolls them).</summary>
    protected static Equipment Piece(string prefabName, int level = 1, EquipmentOptionType[]? options = null, int enchantLevel = 0)
    {
        var info = new StoredEquipmentInfo { id = UniqueId.Next(), prefabName = prefabName, level = level, enchantLevel = enchantLevel };
        GameData.Inst.AddEquipmentInfo(info);
        return EquipmentFactory.Create(info, options ?? [])!;
    }

    /// <summary>A soldier of the factory carrying a new piece of the model with the listed options.</summary>
    protected Soldier Armed(string prefabName, params EquipmentOptionType[] options)
    {
        var soldier = Create();
        soldier.Equip(Piece(prefabName, options: options));
        return soldier;
    }

    public sealed class Recording(string path, List<Shot> shots)
    {
        public void Keep(Component made, Actor? owner, float speed, float secondSpeed = 0f)
            => shots.Add(new Shot(path, owner, speed, secondSpeed, made.transform.position, made.transform.forward));
    }

    public interface IRecorder
    {
        Recording recording { set; }
    }

    sealed class RecordedBullet : BulletProjectile, IRecorder
    {
        public Recording recording { get; set; } = null!;
        public override void Set(Soldier owner, float speed) => recording.Keep(this, owner, speed);
    }

    sealed class RecordedRocket : RocketProjectile, IRecorder
    {
        public Recording recording { get; set; } = null!;
        public override void Set(Actor owner, float baseSpeed, float speed, bool reflected) => recording.Keep(this, owner, baseSpeed, speed);
    }

    sealed class RecordedFlame : FlameProjectile, IRecorder
    {
        public Recording recording { get; set; } = null!;
        public override void SetOwner(Soldier owner) => recording.Keep(this, owner, 0f);
    }

    sealed class RecordedWave : RangeHeal, IRecorder
    {
        public Recording recording { get; set; } = null!;
        public override void Set(int amount) => recording.Keep(this, null, amount);
    }

    sealed class RecordedAura : SelfFlame, IRecorder
    {
        public Recording recording { get; set; } = null!;
        public override void SetOwner(Soldier owner) => recording.Keep(this, owner, 0f);
    }
}
