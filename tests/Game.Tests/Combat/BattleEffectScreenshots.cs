/*
 * Stages a fight in a test host and saves one picture of it for a person to judge; the one thing
 * asserted is that the file was written. Content and scenes are registered before the first map
 * loads, then soldiers and infectors are created, each soldier fires once, and the remaining
 * effects are laid over the scene. Game time moves solely through Frames, so whatever is set up
 * between two calls of it happens at the same moment.
 */
using Engine;
using Game.Combat.Banes;
using Game.Combat.Gear;
using Game.Combat.Projectiles;
using Game.Combat.Soldiers;
using Game.Content;
using Game.Content.Scenes;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Utils;
using Game.Stage.Managers;
using Game.Tests.UI;
using Xunit.Abstractions;

namespace Game.Tests.Combat;

/// <summary>
/// A picture of a battle moment for review: soldiers of the factory with their gauges, firing real pieces at a wave
/// of infectors, a flame jet, a burning infector, a fire field, a heal wave and a burning aura, from the view the
/// battle opens with. It needs a display (or Xvfb, which the capture starts itself) and is skipped without one.
/// </summary>
public sealed class BattleEffectScreenshots(ITestOutputHelper output) : CleanGame
{
    const float Step = 1f / 60f;

    /// <summary>
    /// Soldier i of the loop below takes model i, so this needs at least as many entries as that
    /// loop has rounds.
    /// </summary>
    static readonly string[] models = ["RifleSingle_G43", "Mg_Mg42", "Smg_Mp40", "Shotgun", "Sniper_98k", "Flame_A", "Rocket_Bazooka", "RifleBurst_Stg44"];

    [Fact]
    public void A_battle_moment_shows_gauges_bullets_flames_fire_fields_and_heal_waves()
    {
        using var host = new Host();
        ContentRegistry.Register(host.Templates);
        using var capture = ScreenCapture.TryOpen(host, output, "battle-effects", out string folder);
        // Without a capture the test returns before any assertion and counts as passed.
        if (capture == null) return;
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Maps[0]);
        Frames(host, 3);
        SetOptionManager.Inst.OnSceneLoaded();

        var soldiers = new List<Soldier>();
        for (int i = 0; i < 8; i++)
        {
            var info = new StoredSoldierInfo { id = 500u + (uint)i, soldierIndex = i, isSpecial = i == 7, groupType = (SoldierGroupType)(i % 5) };
            GameData.Inst.SoldierInfos.Add(info);
            var soldier = SoldierFactory.Create(info, AreaType.SoldierSpawn)!;
            var piece = new StoredEquipmentInfo { id = UniqueId.Next(), prefabName = models[i] };
            GameData.Inst.AddEquipmentInfo(piece);
            soldier.Equip(EquipmentFactory.Create(piece, [])!);
            soldiers.Add(soldier);
        }
        var banes = new List<Bane>();
        // Two rows of five, 3 units apart in x from -6 to 6, at z -14 and -16.5. Infectors 2, 5
        // and 8 are female, and 0, 4 and 8 have merge level 3, so the picture mixes the looks.
        for (int i = 0; i < 10; i++)
        {
            var info = new BaneSpawnInfo
            {
                type = i % 3 == 2 ? BaneType.Female : BaneType.Male, prefabName = "01", behaviourType = BaneBehaviourType.Aggressive,
                level = 1, mergeLevel = i % 4 == 0 ? 3 : 1,
            };
            var bane = BaneFactory.Create(info, null)!;
            bane.transform.position = new Vector3(-6f + (i % 5) * 3f, 0f, -14f - (i / 5) * 2.5f);
            banes.Add(bane);
        }
        Frames(host, 2);
        foreach (var soldier in soldiers)
        {
            // Half a turn about y points the soldiers down negative z, where the infectors stand.
            soldier.transform.rotation = Quaternion.Euler(0f, 180f, 0f);
            var weapon = soldier.GetHadEquipment()!;
            weapon.Attack();
            weapon.OnAttackTiming(banes[soldiers.IndexOf(soldier) % banes.Count]);
        }
        soldiers[0].Hp = soldiers[0].MaxHp / 3;
        soldiers[1].BehaviourProgress = 0.6d;
        var effects = EffectManager.Inst;
        // A null anywhere in these chains skips the rest of the chain without failing the test, so
        // a missing effect shows only as a gap in the picture.
        effects.Play(EffectTemplatePaths.fireField, banes[6].transform.position, Vector3.zero, Quaternion.identity)?.GetComponent<FireField>()?.SetDamage(soldiers[6], 10);
        effects.Play(EffectTemplatePaths.rangeHeal, soldiers[2].transform.position, new Vector3(0f, 0.5f, 0f), Quaternion.identity)?.GetComponent<RangeHeal>()?.Set(20);
        effects.PlayOnParent(EffectTemplatePaths.selfFlame, soldiers[3].transform, Vector3.zero)?.GetComponent<SelfFlame>()?.SetOwner(soldiers[3]);
        effects.AttachFlameDamage(banes[2].transform)?.GetComponent<FlameDamage>()?.OnAttached(soldiers[5], banes[2]);
        // Nine frames are 0.15 seconds, enough for the shots and effects to be under way when the
        // picture is taken.
        Frames(host, 9);

        string path = Path.Combine(folder, "battle-effects.png");
        Assert.True(capture.Write(path), "not written: " + path);
        output.WriteLine("Screenshot of a battle moment: " + path);
    }

    static void Frames(Host host, int count)
    {
        for (int i = 0; i < count; i++) host.Step(Step);
    }
}
