/*
 * Covers what actors share: taking damage, healing, carrying buffs and going back to the pool. A
 * nested recording actor logs the hooks run on it, and a message receiver logs the messages it
 * raises, so the tests can compare whole sequences and not only end values. The constructor adds a
 * main camera and a floating-text host to the battle's fresh services; the number of active texts
 * then tells how many were shown.
 */
using Engine;
using Game.Combat.Actors;
using Game.Core.Model;
using Game.Stage.Managers;

namespace Game.Tests.Combat;

public sealed class ActorTests : Battle
{
    /// <summary>
    /// Only OnDead passes on to the base class; the other overrides replace the inherited
    /// behaviour, so the log holds plain hook calls.
    /// </summary>
    sealed class Journal : Actor
    {
        public readonly List<string> calls = new();
        /// <summary>
        /// Answering None from OnBuffOverride is what turns a buff away. At the default, None, no
        /// real buff type matches and each passes unchanged.
        /// </summary>
        public BuffType refused = BuffType.None;
        public override void OnDead() { base.OnDead(); calls.Add("dead"); }
        public override void OnTakeDamage(Actor? attacker, int damage) => calls.Add("took " + damage);
        public override void OnHit(Actor target, int damage, bool isHeadShot) => calls.Add("hit " + damage);
        public override void OnUpdate() => calls.Add("update");
        public override ActorType GetActorType() => ActorType.Bane;
        public override BuffType OnBuffOverride(BuffType type) => type == refused ? BuffType.None : type;
    }

    readonly FloatingTextHost texts;

    public ActorTests()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.gameObject.tag = Camera.MainCameraTag;
        texts = new GameObject("Texts").AddComponent<FloatingTextHost>();
    }

    /// <summary>
    /// The receiver is added last, so messages raised by setting up the health stay out of the
    /// list.
    /// </summary>
    static (Journal actor, List<ObjectMessageType> heard) Listened(int hp)
    {
        var actor = new GameObject("actor").AddComponent<Journal>();
        actor.MaxHp = hp;
        actor.Hp = hp;
        var heard = new List<ObjectMessageType>();
        actor.AddMessageReceiver((_, type, _) => heard.Add(type));
        return (actor, heard);
    }

    [Fact]
    public void A_killing_hit_writes_health_twice_dies_once_and_still_tells_the_attacker()
    {
        // The first hit of 30 on 20 health stops at 0, not at -10, and accounts for both ChangedHp
        // messages. It logs "dead" but not "took 30", and the attacker hears the full 30 rather
        // than the 20 that were left. The two later hits meet a dead actor and leave no trace on
        // either side.
        var (defender, heard) = Listened(20);
        var (attacker, _) = Listened(50);
        defender.TakeDamage(attacker, 30, isHeadShot: false);
        defender.TakeDamage(attacker, 30, isHeadShot: false);
        defender.TakeDamage(null, 5, isHeadShot: false);

        Assert.Equal(0, defender.Hp);
        Assert.Equal(["dead"], defender.calls);
        Assert.Equal(["hit 30"], attacker.calls);
        Assert.Equal([ObjectMessageType.ChangedHp, ObjectMessageType.ChangedHp], heard);
    }

    [Fact]
    public void A_surviving_hit_reaches_the_defender_before_the_attacker_and_no_attacker_hears_nothing()
    {
        var (defender, _) = Listened(100);
        var (attacker, _) = Listened(50);
        // The headshot flag does not scale the amount here: 30 is taken as 30, so 100 - 30 - 10
        // leaves 60.
        defender.TakeDamage(attacker, 30, isHeadShot: true);
        defender.TakeDamage(null, 10, isHeadShot: false);
        Assert.Equal(60, defender.Hp);
        Assert.Equal(["took 30", "took 10"], defender.calls);
        Assert.Equal(["hit 30"], attacker.calls);
    }

    [Fact]
    public void A_heal_raises_health_with_its_text_but_does_nothing_at_all_to_the_dead()
    {
        var (living, _) = Listened(100);
        living.Hp = 40;
        Assert.True(living.Heal(25));
        Assert.Equal(65, living.Hp);
        Assert.Equal(1, texts.ActiveCount);

        var (dead, heard) = Listened(100);
        dead.TakeDamage(null, 100, false);
        // Drops the messages of the killing blow, so the empty list below speaks for the heal
        // alone.
        heard.Clear();
        Assert.False(dead.Heal(25));
        Assert.Equal(0, dead.Hp);
        Assert.True(dead.IsDead);
        Assert.Empty(heard);
        Assert.Equal(["dead"], dead.calls);
        // Still the one text from the living actor's heal; neither the killing blow nor the
        // refused heal added another.
        Assert.Equal(1, texts.ActiveCount);
    }

    [Fact]
    public void A_bullet_buff_shows_its_name_at_each_renewal_and_a_soldier_buff_only_when_new()
    {
        // Renewing a buff returns true as well, but raises AddSameBuff and adds no second entry,
        // so four calls leave two buffs. The texts come to three: two for Stun, shown at each
        // call, and one for the attack speed buff, shown only when new.
        var (actor, heard) = Listened(100);
        Assert.True(actor.AddBuff(BuffType.Stun, null));
        Assert.True(actor.AddBuff(BuffType.Stun, null));
        Assert.True(actor.AddBuff(BuffType.AttackSpeedUp1During2Secs, null));
        Assert.True(actor.AddBuff(BuffType.AttackSpeedUp1During2Secs, null));

        Assert.Equal([ObjectMessageType.AddBuff, ObjectMessageType.AddSameBuff, ObjectMessageType.AddBuff, ObjectMessageType.AddSameBuff], heard);
        Assert.Equal(2, actor.GetBuffs().Count);
        Assert.Equal(3, texts.ActiveCount);
    }

    [Fact]
    public void A_refused_buff_type_adds_nothing_raises_nothing_and_shows_nothing()
    {
        var (actor, heard) = Listened(100);
        actor.refused = BuffType.Fear;
        Assert.False(actor.AddBuff(BuffType.Fear, null));
        Assert.Empty(actor.GetBuffs());
        Assert.Empty(heard);
        Assert.Equal(0, texts.ActiveCount);
    }

    [Fact]
    public void Buffs_ending_in_the_same_frame_are_both_taken_back_before_the_actors_own_step()
    {
        var (actor, _) = Listened(100);
        actor.AddBuff(BuffType.Silence, null);
        actor.AddBuff(BuffType.Stun, null);
        // Seven steps of 0.25 s make 1.75 s, when both buffs still run; the eighth reaches 2 s and
        // ends both. A quarter is exact in binary, so no rounding can shift the end by a frame.
        host.Run(7, 0.25f);
        Assert.Equal(2, actor.GetBuffs().Count);
        // Clears the updates logged by the first seven steps, so the single "update" below belongs
        // to the frame in which the buffs end.
        actor.calls.Clear();
        host.Step(0.25f);
        Assert.Empty(actor.GetBuffs());
        Assert.Equal(["update"], actor.calls);
    }

    [Fact]
    public void A_despawned_actor_takes_its_buffs_back_before_its_stats_are_wiped()
    {
        // The pool spawns from a template, so the test soldier is registered as one; its despawn
        // then takes the pool's own path.
        host.Templates.Register("Test/Soldier", () =>
        {
            var go = new GameObject("Soldier");
            go.AddComponent<TestSoldier>();
            return go;
        });
        var go = host.Pool.Spawn(host.Templates.Load("Test/Soldier")!);
        var soldier = go.GetComponent<TestSoldier>()!;
        soldier.AttackSpeed = 1f;
        soldier.AddBuff(BuffType.AttackSpeedUp30During3Secs, null);
        soldier.IsFlaming = true;
        Assert.Equal(1.3f, soldier.AttackSpeed, 5);

        host.Pool.Despawn(go);

        // The order shows in the zeros: a buff taken back only after the wipe would subtract its
        // share from stats already cleared and leave them below zero. The damage scale goes back
        // to 1, not 0, since it is a factor.
        Assert.Empty(soldier.GetBuffs());
        Assert.Equal(0f, soldier.AttackSpeed);
        Assert.Equal(0f, soldier.AttackSpeedDelta);
        Assert.Equal(1f, soldier.TakeDamageScale);
        Assert.False(soldier.IsFlaming);
    }
}
