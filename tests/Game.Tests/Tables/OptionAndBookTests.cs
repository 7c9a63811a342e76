/*
 * Covers the rules around equipment options and books: how many options a gauge value yields, the
 * range an option value is rolled in, the bonus rates earned from finished books, and the mapping
 * from weapon or projectile types to gaits and supplies. The rolling tests seed Rng first and then
 * sample a few hundred times, which makes their outcome repeatable. The book test works on the
 * shared GameData.Inst instead and needs it loaded before rates are read.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Tests.Tables;

public sealed class OptionAndBookTests : CleanGame
{
    [Theory]
    [InlineData(1f, 2, 4)]
    [InlineData(0.7f, 1, 3)]
    [InlineData(0.5f, 0, 2)]
    [InlineData(0.1f, 0, 0)]
    [InlineData(0f, 0, 0)]
    public void Stat_option_counts_cover_the_range_the_gauge_allows(float gauge, int low, int high)
    {
        Rng.Seed(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 300; i++) seen.Add(EquipmentOptionBalance.GetStatOptionCount(gauge));
        // The distinct counts must equal the whole range, so a value that never turns up fails as
        // surely as one outside it. For gauge 0.7 the range is Range(1, 3), which is 1, 2, 3.
        Assert.Equal(Enumerable.Range(low, high - low + 1), seen.Order());
    }

    [Fact]
    public void Without_gauge_no_bullet_or_special_option_comes_up()
    {
        Rng.Seed(3);
        for (int i = 0; i < 300; i++)
        {
            Assert.Equal(0, EquipmentOptionBalance.GetSpecialOptionCount(0f));
            Assert.Equal(0, EquipmentOptionBalance.GetBulletOptionCount(0f));
        }
    }

    [Fact]
    public void Option_values_stay_inside_the_ranges_they_report()
    {
        Rng.Seed(11);
        for (int i = 0; i < 200; i++)
        {
            // The roll reports its own limits through the out values; they are checked against
            // fixed numbers first, so that a wrong range cannot vouch for a wrong roll.
            int hp = EquipmentOptionBalance.GetHpOptionValue(1, out int hpMin, out int hpMax);
            Assert.Equal((1, 30), (hpMin, hpMax));
            Assert.InRange(hp, hpMin, hpMax);
            int attack = EquipmentOptionBalance.GetAttackPowerOptionValue(1, out _, out int attackMax);
            Assert.Equal(3, attackMax);
            Assert.InRange(attack, 1, attackMax);
            float speed = EquipmentOptionBalance.GetMoveSpeedOptionValue(1, out float min, out float max);
            Assert.Equal((0.01f, 0.3f), (min, max));
            Assert.InRange(speed, min, max);
        }
    }

    [Fact]
    public void Book_rates_grow_with_the_done_count_up_to_their_caps()
    {
        // The settings store is switched to memory before Load.
        StoredSettings.UseMemory();
        var data = GameData.Inst;
        data.Load(null);
        // An explicit count gives the rate directly: 300 done reaches 0.1 for special bullets, and
        // 1000 done reaches 0.5 for repair.
        Assert.Equal(0.1f, BookBonusTable.GetSpecialBulletRate(300));
        Assert.Equal(0.5f, BookBonusTable.GetRepairDownRate(1000));
        Assert.Equal(0.01f, BookBonusTable.GetHeadShotRate(4));
        Assert.Equal(0f, BookBonusTable.GetHpRate(-1));

        // With -1 the rate comes from the stored books. Adding a Flame book done 10 times lifts
        // the hp rate from 0 to 0.05 and leaves attack power at 0.
        data.BookList.Add(new BookInfo { type = EquipmentType.Flame, skins = new bool[2], options = new bool[3], doneCount = 10 });
        Assert.Equal(0.05f, BookBonusTable.GetHpRate(-1));
        Assert.Equal(0f, BookBonusTable.GetAttackPowerRate(-1));
    }

    /// <summary>
    /// Being a gun does not imply bullet options: Pistol and Flame are guns without them. NumOfType
    /// is no gun and gets Run both ways.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Knife, false, false, MoveType.Sprint, MoveType.Run)]
    [InlineData(EquipmentType.Pistol, true, false, MoveType.Sprint, MoveType.Run)]
    [InlineData(EquipmentType.Sniper, true, true, MoveType.Run, MoveType.Run)]
    [InlineData(EquipmentType.Shotgun, true, true, MoveType.Sprint, MoveType.Run)]
    [InlineData(EquipmentType.Mg, true, true, MoveType.Walk, MoveType.Walk)]
    [InlineData(EquipmentType.Flame, true, false, MoveType.Walk, MoveType.Walk)]
    [InlineData(EquipmentType.NumOfType, false, false, MoveType.Run, MoveType.Run)]
    public void Weapon_predicates_and_gaits(EquipmentType type, bool gun, bool bulletOptions, MoveType move, MoveType back) =>
        Assert.Equal((gun, bulletOptions, move, back), (TypeUtil.IsGun(type), TypeUtil.IsBulletOptionEquipment(type),
            TypeUtil.GetMoveTypeByEquipment(type), TypeUtil.GetBackMovingTypeByEquipment(type)));

    /// <summary>
    /// The value 9 is not a projectile the other rows name, and it must fall back to the ammo box.
    /// </summary>
    [Theory]
    [InlineData(ProjectileType.Bullet, ThrowObjectType.AmmoBox)]
    [InlineData(ProjectileType.Flame, ThrowObjectType.FlameTank)]
    [InlineData(ProjectileType.Rocket, ThrowObjectType.RocketProjectile)]
    [InlineData((ProjectileType)9, ThrowObjectType.AmmoBox)]
    public void Each_projectile_is_refilled_by_its_supply(ProjectileType projectile, ThrowObjectType supply) =>
        Assert.Equal(supply, TypeUtil.GetMatchedThrowObjectType(projectile));
}
