/*
 * Checks that a buff icon mirrors its buff and disappears with it. The fixture gives one soldier
 * with 100 Hp; Give puts a buff on him and returns the live object, from which an icon is made.
 * Icons follow their buff frame by frame, so the tests step the UI after a change before they
 * look. The held timer is shared through WorldRegistry.
 */
using Engine;
using Game.Combat.Actors.Buffs;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Stage.Registry;
using Game.UI.Panels;
using Timer = Game.UI.Panels.Timer;

namespace Game.Tests.UI;

public sealed class BuffIconTests : PanelFixture
{
    readonly TestSoldier soldier;

    public BuffIconTests()
    {
        soldier = new GameObject("Soldier").AddComponent<TestSoldier>();
        soldier.MaxHp = soldier.Hp = 100;
    }

    /// <summary>
    /// The buff is looked up by type after adding, and a refused one fails here rather than later
    /// as a missing icon. Repeating a type stacks: three calls give a count of 3.
    /// </summary>
    Buff Give(BuffType type)
    {
        soldier.AddBuff(type, null);
        foreach (var buff in soldier.GetBuffs())
            if (buff.GetBuffType() == type) return buff;
        throw new InvalidOperationException(type + " was refused");
    }

    [Fact]
    public void The_icon_shows_the_buff_s_picture_and_a_new_stack_count_in_the_next_frame()
    {
        var buff = Give(BuffType.AttackPowerUp1During2Secs);
        var icon = PanelFactory.CreateBuffIcon(rootPanel, buff)!;
        ui.Step();
        Assert.Same(buff, icon.GetBuff());
        Assert.NotNull(icon.iconImage!.sprite);
        Assert.Same(buff.GetIcon(), icon.iconImage.sprite);
        // A single stack shows no number; the text is switched on from the later stacks.
        Assert.False(icon.stackCountText!.enabled);

        Give(BuffType.AttackPowerUp1During2Secs);
        Give(BuffType.AttackPowerUp1During2Secs);
        ui.Step();
        Assert.Equal((3, "3", true), (icon.stackCount, icon.stackCountText.text, icon.stackCountText.enabled));
    }

    [Fact]
    public void A_buff_that_ends_while_its_icon_is_held_takes_the_timer_with_the_icon()
    {
        CurrentLanguage.type = LanguageType.Eng;
        var icon = PanelFactory.CreateBuffIcon(rootPanel, Give(BuffType.AttackSpeedUp30During3Secs))!;
        ui.Step();
        ui.Press("BuffIcon");
        Assert.True(icon.IsTimerShowing());
        var timer = WorldRegistry.Inst.Timer!;
        Assert.Equal(Timer.forBuffXPosition, ((Engine.UI.RectTransform)timer.transform).anchoredPosition.x);
        Assert.Equal(NameTexts.GetBuffName(BuffType.AttackSpeedUp30During3Secs), timer.titleText!.text);

        // The wait outlasts the three-second buff while the icon is still pressed, so the timer
        // must go without a release.
        ui.Wait(3.2f);
        Assert.False(icon.IsAlive || timer.IsAlive);
        Assert.Null(WorldRegistry.Inst.Timer);
        Assert.Equal(0, Pool.Current.SpawnedCount);
    }

    [Fact]
    public void A_buff_taken_back_at_its_holder_s_death_removes_its_icon()
    {
        var icon = PanelFactory.CreateBuffIcon(rootPanel, Give(BuffType.MoveSpeedUp5During3Secs))!;
        ui.Step();
        // Damage of 1000 against 100 Hp kills the holder, which takes his buffs away before their
        // time is up.
        soldier.TakeDamage(null, 1000, false);
        ui.Step();
        Assert.False(icon.IsAlive);
    }

    [Fact]
    public void An_icon_goes_with_its_buff_even_when_the_factory_hands_that_buff_to_another_soldier_at_once()
    {
        var buff = Give(BuffType.MoveSpeedUp5During3Secs);
        var icon = PanelFactory.CreateBuffIcon(rootPanel, buff)!;
        ui.Step();
        soldier.TakeDamage(null, 1000, false);
        var other = new GameObject("Other").AddComponent<TestSoldier>();
        other.MaxHp = other.Hp = 100;
        other.AddBuff(BuffType.MoveSpeedUp5During3Secs, null);
        // The buff object is reused for the other soldier before the icon has had a frame. It
        // looks alive again, so the icon cannot rely on the buff object alone to notice that its
        // own buff ended.
        Assert.Same(buff, other.GetBuffs()[0]);
        ui.Step();
        Assert.False(icon.IsAlive);
    }
}
