/*
 * Checks the small displays that hang over units: health, action progress, merge stars, ammunition
 * and the arrow. Each test creates a unit, finds the display among its children, changes the
 * unit's state and steps the host so that the display can catch up. The constructor supplies a
 * tilted main camera, because the displays turn to match its rotation.
 */
using Engine;
using Game.Combat.Hud;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Core.Texts;

namespace Game.Tests.Combat;

public sealed class GaugeTests : SoldierBattle
{
    readonly Camera camera;

    /// <summary>
    /// xUnit builds the class anew for each test, so each has its own camera. The tilt on two axes
    /// keeps a display that never turns from passing as parallel to the screen.
    /// </summary>
    public GaugeTests()
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        go.transform.rotation = Quaternion.Euler(52f, -18f, 0f);
        camera = go.AddComponent<Camera>();
    }

    /// <summary>
    /// Fails if the unit has no display of this type or more than one, so a duplicate is caught as
    /// well.
    /// </summary>
    static T GaugeOf<T>(Component unit) where T : Component
    {
        var found = new List<T>();
        unit.gameObject.GetComponentsInChildren(found);
        return Assert.Single(found);
    }

    [Fact]
    public void The_health_and_action_gauges_follow_their_soldier_over_its_head_and_lie_parallel_to_the_screen()
    {
        var soldier = Create();
        var hp = GaugeOf<HpGauge>(soldier);
        var action = GaugeOf<BehaviourGauge>(soldier);
        host.Step(Frame);
        Assert.Equal(1f, hp.fillImage!.fillAmount);
        Assert.Equal(hp.soldierColor, hp.fillImage.color);
        Assert.False(action.fillImage!.enabled);

        soldier.TakeDamage(null, soldier.MaxHp / 4, false);
        soldier.BehaviourProgress = 0.4d;
        // Moves the soldier away from where it was created, so a gauge that stayed behind would
        // fail the position check.
        MovementOf(soldier).GetNaveMeshAgent()!.Warp(new Vector3(3f, 0f, -8f));
        host.Step(Frame);

        // Expected from the health actually left and not from three quarters, so rounding or
        // reduced damage does not matter.
        Assert.Equal((float)((double)soldier.Hp / soldier.MaxHp), hp.fillImage.fillAmount);
        Assert.True(action.fillImage.enabled && action.bgImage!.enabled);
        Assert.Equal(0.4f, action.fillImage.fillAmount);
        foreach (var gauge in new Component[] { hp, action })
        {
            // A dot product near 1 means that both rotations are practically the same.
            Assert.True(Quaternion.Dot(gauge.transform.rotation, camera.transform.rotation) > 0.9999f);
            Assert.Equal(UnitGauge.spawnScale, gauge.transform.localScale.x, 5);
        }
        Assert.Equal(soldier.transform.position + new Vector3(0f, HpGauge.heightOffset, 0f), hp.transform.position);

        // Zero progress stands for no action, so the bar and its background both have to
        // disappear.
        soldier.BehaviourProgress = 0d;
        host.Step(Frame);
        Assert.False(action.fillImage.enabled || action.bgImage!.enabled);
    }

    [Fact]
    public void An_infectors_health_is_red_and_its_stars_tell_its_merge_level()
    {
        var plain = Spawn(new Vector3(0f, 0f, 5f));
        var merged = Spawn(new Vector3(3f, 0f, 5f), mergeLevel: 3);
        host.Step(Frame);
        var hp = GaugeOf<HpGauge>(plain);
        Assert.Equal(hp.baneColor, hp.fillImage!.color);
        Assert.DoesNotContain(GaugeOf<BaneMergeLevel>(plain).starIcons, star => star.enabled);
        var stars = GaugeOf<BaneMergeLevel>(merged).starIcons;
        // With merge level 3, icons 0 to 2 are lit and all later ones stay dark.
        for (int i = 0; i < stars.Length; i++) Assert.Equal(i < 3, stars[i].enabled);
    }

    /// <summary>
    /// Icons count shots, not rounds: a burst uses 3, so 9 rounds give 3 icons, and a shotgun uses
    /// 5, so 12 give 2. Ten single shots are too many to draw and show none. Spares count too: a
    /// rocket launcher with 1 loaded shows 3 with them. The knife shows neither icons nor marker,
    /// yet reports a shortage.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.RifleSingle, 10, true, 0, false, false)]
    [InlineData(EquipmentType.RifleBurst, 9, false, 3, false, true)]
    [InlineData(EquipmentType.Shotgun, 12, false, 2, false, true)]
    [InlineData(EquipmentType.Shotgun, 0, false, 0, true, true)]
    [InlineData(EquipmentType.Rocket, 1, false, 1, false, true)]
    [InlineData(EquipmentType.Rocket, 1, true, 3, false, false)]
    [InlineData(EquipmentType.Knife, 0, false, 0, false, true)]
    public void The_ammunition_indicator_shows_an_icon_per_shot_left_once_they_fit_and_the_empty_marker_at_none(
        EquipmentType type, int bullets, bool spares, int icons, bool emptyShown, bool shortage)
    {
        var soldier = Create();
        var weapon = Arm(soldier, type);
        if (!spares) soldier.DropAllAmmo();
        // Set after the ammunition is dropped, so the row's number holds whatever the drop did to
        // the magazine.
        weapon.remainBullets = bullets;
        var indicator = GaugeOf<BulletIndicator>(soldier);
        host.Step(Frame);

        int shown = 0;
        foreach (var icon in indicator.bulletIcons) if (icon.enabled) shown++;
        Assert.Equal(icons, shown);
        Assert.Equal(emptyShown, indicator.bulletEmptyGo!.activeSelf);
        Assert.Equal(shortage, indicator.IsBulletShortage());

        weapon.remainBullets = 0;
        soldier.DropAllAmmo();
        host.Step(Frame);
        Assert.Equal(type != EquipmentType.Knife, indicator.bulletEmptyGo.activeSelf);
    }

    /// <summary>
    /// The label counts from one: index 4 reads "5", and a special soldier at index 0 reads "*1".
    /// </summary>
    [Theory]
    [InlineData(true, 0, "*1")]
    [InlineData(false, 4, "5")]
    public void The_ammunition_indicator_numbers_the_soldier_a_special_one_starred_in_gold(bool special, int index, string number)
    {
        var soldier = Create(special: special);
        soldier.GetSoldierInfo()!.soldierIndex = index;
        var indicator = GaugeOf<BulletIndicator>(soldier);
        // Called by hand so that the label is written from the index just assigned.
        indicator.OnAttachedActor(soldier);
        Assert.Equal(number, indicator.soldierNumberText!.text);
        Assert.Equal(special ? UiColors.gold : UiColors.brown, indicator.soldierNumberText.color);
    }

    [Fact]
    public void A_larger_unit_gets_a_smaller_lower_gauge()
    {
        var soldier = Create();
        soldier.transform.localScale = new Vector3(1.2f, 1.2f, 1.2f);
        soldier.AddArrowIndicator();
        var arrow = GaugeOf<ArrowIndicator>(soldier);
        host.Step(Frame);
        // A soldier scaled to 1.2 gets a factor of 0.8, not the exact inverse of 0.83. Seen under
        // the enlarged parent this is 1.2 × 0.8 = 0.96, so the arrow keeps nearly its usual size.
        Assert.Equal(0.8f * UnitGauge.spawnScale, arrow.transform.localScale.x, 5);
        Assert.Equal(0.8f * ArrowIndicator.heightOffset, arrow.transform.localPosition.y, 4);
        Assert.True(Quaternion.Dot(arrow.transform.rotation, camera.transform.rotation) > 0.9999f);
    }
}
