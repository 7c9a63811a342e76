/*
 * Drives a looping show of combat effects from four timers and a few running counters. Set copies
 * the actors in and fires a first burst; Update then calls Shoot, Hit, Blast and HealAndLevel at
 * their own intervals and moves the live bullets. The counters shot, hit and word choose actors,
 * effects and numbers by remainder, so the sequence of choices repeats without randomness.
 * Floating texts go through InLanguageOf, which switches the global language only for the length
 * of one call.
 */
using Engine;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Managers;

namespace Game.Dev.Effects;

/// <summary>
/// Keeps the showcase busy: the soldiers fire in turn (muzzle, shell, a tracer moved here since the bullet's own
/// flight comes with the projectiles), the infectors bleed and show their damage, the commander heals and levels
/// up, a blast goes off now and then. Texts over the left half are Korean, over the right half English.
/// </summary>
internal sealed class EffectsShowcase : Component
{
    /// <summary>
    /// Runs from two digits to just under the int limit of 2,147,483,647, with 999 and 1000 side by
    /// side. The first four also serve as heal amounts.
    /// </summary>
    static readonly int[] amounts = [27, 145, 999, 1000, 9999, 12345, 1_500_000, 123_456_789, 2_000_000_000, 48];
    static readonly BuffType[] words = [BuffType.Stun, BuffType.Slow, BuffType.Fear, BuffType.Confusion, BuffType.AttackPowerUp1During2Secs];
    const float bulletSpeed = 24f;

    readonly List<ShowcaseActor> soldiers = new();
    readonly List<ShowcaseActor> infectors = new();
    readonly List<GameObject> bullets = new();
    float shotTimer, hitTimer, blastTimer, healTimer;
    int shot, hit, word;

    public void Set(List<ShowcaseActor> soldiers, List<ShowcaseActor> infectors)
    {
        this.soldiers.AddRange(soldiers);
        this.infectors.AddRange(infectors);
        // Start with the screen already full, as a battle under way looks.
        for (int i = 0; i < 8; i++) Hit();
        // One call per soldier lets each of them fire once, because Shoot steps through the list.
        for (int i = 0; i < soldiers.Count; i++) Shoot();
        Blast();
        HealAndLevel();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        // Resetting to zero drops the surplus and allows one shot per frame at most: with frames
        // of 0.1 s the shot comes at 0.3 s, not 0.22 s.
        if ((shotTimer += dt) > 0.22f) { shotTimer = 0f; Shoot(); }
        if ((hitTimer += dt) > 0.18f) { hitTimer = 0f; Hit(); }
        if ((blastTimer += dt) > 1.7f) { blastTimer = 0f; Blast(); }
        if ((healTimer += dt) > 1.3f) { healTimer = 0f; HealAndLevel(); }
        for (int i = 0; i < bullets.Count; i++)
            if (bullets[i].Exists()) bullets[i].transform.position += bullets[i].transform.forward * (bulletSpeed * dt);
        // Bullets that no longer exist are dropped after the loop, so the indexes above stay valid
        // while moving.
        bullets.RemoveAll(b => !b.Exists());
    }

    void Shoot()
    {
        if (soldiers.Count == 0 || infectors.Count == 0) return;
        var soldier = soldiers[shot % soldiers.Count];
        // With six infectors the index is always odd, so the targets go 1, 3, 5, 1 and so on while
        // the soldiers advance one by one.
        var target = infectors[(shot * 2 + 1) % infectors.Count];
        // Advanced before the choices below, which therefore count from 1: the third shot throws a
        // shotgun shell and the fourth is a slow bullet.
        shot++;
        // A point in the soldier's own space, turned into world space so that it follows position
        // and facing; the aim is one unit above the target's origin.
        var muzzle = soldier.transform.TransformPoint(new Vector3(0.06f, 1.12f, 0.85f));
        var direction = (target.transform.position + Vector3.up - muzzle).normalized;
        var aim = Quaternion.LookRotation(direction);
        var effects = EffectManager.Inst;
        effects.Play(EffectTemplatePaths.bulletMuzzle, muzzle, Vector3.zero, aim);
        effects.Play(shot % 3 == 0 ? EffectTemplatePaths.bulletShellShotgun : EffectTemplatePaths.bulletShellRifle, muzzle - direction * 0.4f, Vector3.zero, aim);
        SoundManager.Inst.PlayEffect(null, SoundEffectType.RifleSingleShot);
        var bullet = effects.CreateBullet(shot % 4 == 0 ? EffectTemplatePaths.bulletProjectileSlow : EffectTemplatePaths.bulletProjectile, muzzle, direction);
        if (bullet != null) bullets.Add(bullet);
    }

    void Hit()
    {
        if (infectors.Count == 0) return;
        var infector = infectors[hit % infectors.Count];
        var effects = EffectManager.Inst;
        // Four kinds of hit against six infectors repeat after 12 hits. Both numbers are even, so
        // infector 0 gets only cases 0 and 2, and infector 1 only cases 1 and 3.
        switch (hit % 4)
        {
            case 0:
                effects.KnifeAttack(infector.transform, hit % 8 == 0);
                SoundManager.Inst.PlayEffect(null, SoundEffectType.KnifeShot);
                break;
            case 1:
                effects.Hitted(infector);
                SoundManager.Inst.PlayEffect(null, SoundEffectType.BulletHit);
                break;
            case 2: effects.GunImpact(infector.transform.position + new Vector3(0.2f, 1.1f, 0.3f), Quaternion.LookRotation(Vector3.back)); break;
            default: effects.Hitted(infector); break;
        }
        // The lambda reads hit when it runs, which is at once and before the increment at the end,
        // so text and effect belong to the same hit.
        InLanguageOf(infector, () =>
        {
            var texts = DamageTextManager.Inst;
            // Takes hits 3, 8, 13 and so on, so amounts 3 and 8 (1000 and 2,000,000,000) do not
            // appear over infectors; the soldiers' offset of 3 below brings them up.
            if (hit % 5 == 3) texts.Buff(infector, words[word++ % words.Length]);
            else texts.Damage(infector, amounts[hit % amounts.Length], hit % 3 == 0);
        });
        // Hits 1, 4, 7 and so on also strike a soldier, with the flag for BaneAttack alternating
        // between true and false.
        if (soldiers.Count > 0 && hit % 3 == 1)
        {
            var soldier = soldiers[hit % soldiers.Count];
            effects.BaneAttack(soldier.transform, hit % 6 == 1);
            SoundManager.Inst.PlayEffect(null, SoundEffectType.BaneAttack);
            InLanguageOf(soldier, () => DamageTextManager.Inst.Damage(soldier, amounts[(hit + 3) % amounts.Length], false));
        }
        hit++;
    }

    void Blast()
    {
        var at = new Vector3(1.2f + (blastTimer * 7f % 3f), 0f, -6f);
        var explosion = EffectManager.Inst.RocketExplosion(at);
        if (explosion != null) explosion.transform.localScale = new Vector3(1.8f, 1.8f, 1.8f);
        SoundManager.Inst.PlayEffect(null, SoundEffectType.ExplosionRocket);
        EffectManager.Inst.Play(EffectTemplatePaths.baneDieBomb, new Vector3(-3.5f, 0f, -6.5f), Vector3.zero, Quaternion.identity);
    }

    void HealAndLevel()
    {
        // Soldier 4 is used below, so a shorter row skips the whole step.
        if (soldiers.Count < 5) return;
        var effects = EffectManager.Inst;
        effects.Heal(soldiers[1].transform.position);
        // Adds 12 to one of the first four amounts, giving 39, 157, 1011 or 1012.
        InLanguageOf(soldiers[1], () => soldiers[1].Heal(amounts[shot % 4] + 12));
        InLanguageOf(soldiers[3], () => DamageTextManager.Inst.Evasion(soldiers[3]));
        effects.LevelUp(soldiers[4].transform.position);
        SoundManager.Inst.PlayEffect(null, SoundEffectType.SoldierLevelUp);
        effects.Deaded(infectors[5]);
    }

    // The showcase speaks both languages at once: each side of the screen in its own.
    static void InLanguageOf(ShowcaseActor actor, Action show)
    {
        var saved = CurrentLanguage.type;
        // An actor exactly at x = 0, such as the middle soldier, counts as English.
        CurrentLanguage.type = actor.transform.position.x < 0f ? LanguageType.Kor : LanguageType.Eng;
        // The language is global, so it is put back even if the call throws; work that show defers
        // would run in the restored language.
        try { show(); }
        finally { CurrentLanguage.type = saved; }
    }
}
