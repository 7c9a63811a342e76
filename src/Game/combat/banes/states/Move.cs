/*
 * Drives an infector while this state is the current one. OnEnter makes a search due at once;
 * after that Update renews the target and the walking goal in steps, but measures the distance to
 * the target every frame. SearchTarget hands over its choice in bane.targetTrans, targetType and
 * targetSoldier or targetThrowObject, which must agree, because Update picks TryEat or Approach by
 * targetType. Approach reports the focus to the hunted soldier, and ReleaseFocus withdraws it
 * before each new search and on exit. All distances and radii compared here are squared.
 */
using Engine;
using Game.Combat.Fsm;
using Game.Combat.Objects;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Banes.States;

/// <summary>
/// The infector's mind between blows. Twice a second it chooses what to go for (a supply it can eat, a soldier
/// that will have it, another infector while confused, a provoker) and walks there or to its default point; it
/// eats supplies it reaches, screams once a visit when a target comes near, strikes a target in reach, reports
/// its focus to the soldier it hunts and plays its running sounds.
/// </summary>
public sealed class Move : BaseState
{
    public const float researchTerm = 0.5f;
    const float minRunSoundTerm = 0.5f;
    const float maxRunSoundTerm = 3f;
    // Supplies are seen only within this squared distance.
    const float throwObjectSqrRadius = 10f;

    Bane? bane;
    float elapsedSecondsAfterSearch;
    float elapsedSecondsAfterRunSound;
    float randomRunSoundTerm;
    ActorType prevAttackTargetType;
    LiveTransform prevFixedAttackTarget;
    ActorType targetType;
    LiveRef<Soldier> targetSoldier;
    LiveRef<ThrowObject> targetThrowObject;
    bool triedScream;

    protected override void Awake()
    {
        base.Awake();
        bane = GetComponent<Bane>();
    }

    public override string GetStateName() => StateNames.move;

    public override void OnEnter()
    {
        base.OnEnter();
        ResetSearch();
    }

    public override void OnExit()
    {
        base.OnExit();
        ReleaseFocus();
    }

    void ResetSearch()
    {
        if (bane == null) return;
        bane.targetTrans = null;
        // Update searches once the clock is past researchTerm, so starting at 0.5 lets the first
        // frame with any elapsed time search instead of waiting half a second.
        elapsedSecondsAfterSearch = researchTerm;
        elapsedSecondsAfterRunSound = 0f;
        randomRunSoundTerm = Rng.Range(minRunSoundTerm, maxRunSoundTerm);
        prevAttackTargetType = bane.GetAttackTargetType();
        prevFixedAttackTarget = bane.GetFixedAttackTarget();
        triedScream = false;
        targetSoldier = null;
        targetThrowObject = null;
    }

    protected override void Update()
    {
        if (bane == null) return;
        float dt = Time.deltaTime;
        bool allStop = MedicCoverManager.Inst.GetAllBaneStop();
        elapsedSecondsAfterSearch += dt;
        // A change of the hunted type or of the forced target starts a search without waiting for
        // the term. SearchTarget stores both values, so one change triggers only one search.
        if (elapsedSecondsAfterSearch > researchTerm || bane.GetAttackTargetType() != prevAttackTargetType ||
            bane.GetFixedAttackTarget() != prevFixedAttackTarget.Get())
        {
            elapsedSecondsAfterSearch = 0f;
            if (allStop)
            {
                // The remembered type and forced target stay as they were, so a change during the
                // standstill still leads to a search as soon as it ends.
                bane.targetTrans = null;
                bane.move?.Stop();
                return;
            }
            SearchTarget();
            var chosen = bane.targetTrans;
            // The goal is a position, so a target that walks on is followed only from the next
            // search.
            bane.move?.MoveTo(chosen != null ? chosen.position : bane.GetBasicMovePosition());
        }

        var target = bane.targetTrans;
        if (target != null)
        {
            float d = (target.position - bane.transform.position).sqrMagnitude;
            // A blow that started has already left this state through OnExit, so Update returns
            // before the running sounds.
            if (targetType == ActorType.ThrowObject) TryEat(d);
            else if (Approach(target, d)) return;
        }

        if (!allStop && bane.IsRunSoundEnable())
        {
            // The clock stands still while all infectors are stopped or the sound is off; each
            // sound played draws a new wait between 0.5 and 3 seconds.
            elapsedSecondsAfterRunSound += dt;
            if (elapsedSecondsAfterRunSound > randomRunSoundTerm)
            {
                SoundManager.Inst.PlayEffect(null, SoundEffectType.BaneRun);
                elapsedSecondsAfterRunSound = 0f;
                randomRunSoundTerm = Rng.Range(minRunSoundTerm, maxRunSoundTerm);
            }
        }
    }

    // A supply within reach heals half the maximum health and is gone.
    void TryEat(float sqrDistance)
    {
        // The supply was chosen up to about half a second ago, so its existence and state are
        // checked again before eating.
        var supply = targetThrowObject.Get();
        if (supply == null || sqrDistance >= BaneBalance.eatSqrRadius || !supply.IsPickupable()) return;
        // The cast drops the fraction: a maximum of 301 heals 150.
        bane!.Heal((int)(bane.MaxHp * 0.5f));
        supply.OnPickupDone();
    }

    /// <summary>Strikes a target in reach, or offers the scream once when it is near; true when the blow started.</summary>
    bool Approach(Transform target, float sqrDistance)
    {
        var info = bane!.GetBaneInfo();
        // The elite rate multiplies a squared radius, so the distance grows by its square root: a
        // rate of 4 would double it.
        float reach = BaneBalance.attackSqrRadius * (info is { isElite: true } ? BaneBalance.eliteBaneAttackRadiusRate : 1f);
        if (sqrDistance < reach)
        {
            if (bane.IsAttackable())
            {
                // Event changes state before it returns, and OnExit has then released the focus;
                // going on to AddBaneFocus would be out of order.
                fsm?.Event(StateNames.attack, target);
                return true;
            }
        }
        else if (!triedScream && sqrDistance < BaneBalance.screamSqrRadius)
        {
            if (bane.IsScreamable() && Rng.value < BaneBalance.screamProb)
            {
                SoundManager.Inst.PlayEffect(null, SoundEffectType.BaneScream);
                bane.anim?.RaiseTrigger(AnimatorParams.scream);
            }
            // The try is spent even when the roll fails or the infector cannot scream, so the
            // chance is not rolled again each frame until the state is entered anew.
            triedScream = true;
        }
        // Repeated every frame with the present distance; there is no soldier to tell when the
        // target is another infector.
        targetSoldier.Get()?.AddBaneFocus(bane, sqrDistance);
        return false;
    }

    /// <summary>
    /// Chooses the target: a forced one first; else the nearest seen supply when the infector eats them; else,
    /// by what it hunts, the nearest other living infector or the nearest soldier that will have it (only medics,
    /// or only the commander, while an option focuses on them and one lives).
    /// </summary>
    public void SearchTarget()
    {
        if (bane == null) return;
        // Comes before the choice, so soldiers are asked whether they accept this infector after
        // its old focus is withdrawn.
        ReleaseFocus();
        bane.targetTrans = null;
        // Stays None for a forced target, which Update therefore sends to Approach and never to
        // TryEat.
        targetType = ActorType.None;
        targetThrowObject = null;
        var hunted = bane.GetAttackTargetType();
        var forced = bane.GetFixedAttackTarget();
        Transform? chosen = forced;
        Soldier? soldier = forced != null ? forced.gameObject.GetComponent<Soldier>() : null;

        if (forced == null)
        {
            Vector3 p = bane.transform.position;
            // The finders start from the view radius and lower it with each nearer candidate; one
            // that finds nothing leaves it unchanged for the next. A supply found here wins even
            // over a nearer soldier.
            float best = BaneBalance.viewSqrRadius;
            if (bane.IsEatableThrowObject()) chosen = NearestSupply(p, ref best);
            if (chosen == null && hunted == ActorType.Bane) chosen = NearestOtherBane(p, ref best);
            else if (chosen == null && hunted == ActorType.Soldier)
            {
                soldier = NearestSoldier(p, ref best);
                chosen = soldier != null ? soldier.transform : null;
            }
        }

        prevAttackTargetType = hunted;
        prevFixedAttackTarget = forced;
        if (chosen == null) return;
        bane.targetTrans = chosen;
        targetSoldier = soldier;
    }

    Transform? NearestSupply(Vector3 p, ref float best)
    {
        ThrowObject? found = null;
        var supplies = WorldRegistry.Inst.GetThrowObjects();
        for (int i = 0; i < supplies.Count; i++)
        {
            var s = supplies[i];
            if (!s.IsPickupable()) continue;
            float d = (s.transform.position - p).sqrMagnitude;
            // Both limits apply, so a supply at squared distance 12 is passed over even when the
            // view reaches further.
            if (d >= throwObjectSqrRadius || d >= best) continue;
            best = d;
            found = s;
        }
        if (found == null) return null;
        targetType = ActorType.ThrowObject;
        targetThrowObject = found;
        return found.transform;
    }

    Transform? NearestOtherBane(Vector3 p, ref float best)
    {
        Bane? found = null;
        var banes = WorldRegistry.Inst.GetBanes();
        for (int i = 0; i < banes.Count; i++)
        {
            var other = banes[i];
            // Without the Id check the infector would choose itself, at distance 0.
            if (other.Id == bane!.Id || other.Hp <= 0) continue;
            float d = (other.transform.position - p).sqrMagnitude;
            if (d >= best) continue;
            best = d;
            found = other;
        }
        if (found == null) return null;
        targetType = ActorType.Bane;
        return found.transform;
    }

    Soldier? NearestSoldier(Vector3 p, ref float best)
    {
        var soldiers = WorldRegistry.Inst.GetSoldiers();
        bool focusMedic = bane!.IsFocusingMedic();
        bool focusCommander = bane.IsFocusingCommander();
        bool medicFound = false, commanderFound = false;
        // This first pass only learns whether a living medic or commander exists, at any distance,
        // before the second pass measures.
        if (focusMedic || focusCommander)
        {
            for (int i = 0; i < soldiers.Count; i++)
            {
                var s = soldiers[i];
                if (s.Hp <= 0 || s.IsNoDieMedic()) continue;
                if (focusMedic && s.IsMedic())
                {
                    medicFound = true;
                    break;
                }
                if (s.GetActorType() == ActorType.Commander)
                {
                    commanderFound = true;
                    // With both options on, the list order decides: a commander met before any
                    // medic ends the pass and becomes the only choice. With the medic option alone
                    // the pass goes on looking for a medic.
                    if (focusCommander) break;
                }
            }
        }

        // The restriction holds even when the medics are out of view; the result is then null, not
        // another soldier.
        bool onlyMedics = focusMedic && medicFound;
        bool onlyCommander = !onlyMedics && focusCommander && commanderFound;
        Soldier? found = null;
        for (int i = 0; i < soldiers.Count; i++)
        {
            var s = soldiers[i];
            if (s.Hp <= 0 || s.IsNoDieMedic()) continue;
            if (onlyMedics && !s.IsMedic()) continue;
            if (onlyCommander && s.GetActorType() != ActorType.Commander) continue;
            float d = (s.transform.position - p).sqrMagnitude;
            // Under the medic restriction a soldier's refusal is ignored. The comparison is
            // strict, so of two at equal distance the earlier in the list stays chosen.
            if (d >= best || (!onlyMedics && !s.IsBaneFocusAddable(d))) continue;
            best = d;
            found = s;
        }
        if (found != null) targetType = ActorType.Soldier;
        return found;
    }

    /// <summary>
    /// Has to run while targetSoldier still holds the old soldier, since that reference is the only
    /// way to reach it here.
    /// </summary>
    void ReleaseFocus()
    {
        if (bane != null) targetSoldier.Get()?.RemoveBaneFocus(bane);
        targetSoldier = null;
    }
}
