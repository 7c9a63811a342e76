using System.Globalization;
using Engine;
using Engine.UI;
using Game.Combat.Gear;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Core.Texts;

namespace Game.Combat.Hud;

/// <summary>
/// The soldier's number and, once few shots are left, one icon per shot or the empty marker. The icons are touched
/// only when the held weapon, the spare magazines or the bullets in the magazine changed.
/// </summary>
public sealed class BulletIndicator : UnitGauge
{
    public const float heightOffset = 3.1f;
    /// <summary>A rocket launcher is short of rockets below this many shots, whatever the number of icons.</summary>
    const int rocketShortage = 2;
    const int burstShots = 3;

    /// <summary>The icons of the last shots in order, the empty marker and the soldier's number; set by the template.</summary>
    public Image[] bulletIcons = [];
    public GameObject? bulletEmptyGo;
    public Text? soldierNumberText;

    internal Soldier? soldier;
    internal Equipment? equipment;
    internal int remainMagazines, remainBullets, remainShots;

    public BulletIndicator() : base(heightOffset) { }

    /// <summary>Binds the gauge, just parented to <paramref name="unit"/>, to it: a special soldier's number is gold and starred.</summary>
    public void OnAttachedActor(Soldier unit)
    {
        soldier = unit;
        Place(unit);
        if (soldierNumberText == null) return;
        var info = unit.GetSoldierInfo();
        string number = ((info?.soldierIndex ?? 0) + 1).ToString(CultureInfo.InvariantCulture);
        bool special = info != null && info.isSpecial;
        soldierNumberText.text = special ? "*" + number : number;
        soldierNumberText.color = special ? UiColors.gold : UiColors.brown;
    }

    /// <summary>Whether the soldier is short of ammunition: the stage clear has such a soldier drop what it carries.</summary>
    public bool IsBulletShortage()
        => equipment != null && equipment.type == EquipmentType.Rocket ? remainShots < rocketShortage : remainShots <= bulletIcons.Length;

    protected override void LateUpdate()
    {
        if (soldier == null) return;
        bool changed = false;
        var held = soldier.GetHadEquipment();
        if (held != equipment)
        {
            equipment = held;
            changed = true;
        }
        if (equipment == null) return;
        int magazines = soldier.GetRemainMagazines(), bullets = equipment.GetRemainBullets();
        if (magazines != remainMagazines)
        {
            remainMagazines = magazines;
            changed = true;
        }
        if (bullets != remainBullets)
        {
            remainBullets = bullets;
            changed = true;
        }
        if (changed) ShowShots();
        FaceCamera();
    }

    void ShowShots()
    {
        if (equipment!.type == EquipmentType.Knife)
        {
            for (int i = 0; i < bulletIcons.Length; i++) Show(bulletIcons[i], false);
            bulletEmptyGo?.SetActive(false);
            return;
        }
        var info = equipment.GetTypeInfo();
        int perShot = (IsBurst(equipment.type) ? burstShots : 1) * Math.Max(1, info.consumeBulletsPerAttack);
        remainShots = remainBullets / perShot;
        if (remainMagazines > 0) remainShots += remainMagazines * (info.maxBulletsInMagazine / perShot);
        bool tooMany = remainShots > bulletIcons.Length;
        for (int i = 0; i < bulletIcons.Length; i++) Show(bulletIcons[i], !tooMany && i < remainShots);
        bulletEmptyGo?.SetActive(remainShots == 0);
    }

    static bool IsBurst(EquipmentType type) => type is EquipmentType.RifleBurst or EquipmentType.Smg or EquipmentType.Mg;

    static void Show(Image icon, bool shown)
    {
        if (icon.enabled != shown) icon.enabled = shown;
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        remainShots = 0;
        remainMagazines = 0;
        remainBullets = 0;
        equipment = null;
        soldier = null;
        bulletEmptyGo?.SetActive(true);
    }
}
