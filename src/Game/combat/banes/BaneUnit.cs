using Engine;
using Game.Combat.Banes.States;
using Game.Combat.Fsm;

namespace Game.Combat.Banes;

/// <summary>What makes an infector model a working infector: the unit, its four states and their machine, its movement and animation.</summary>
public static class BaneUnit
{
    /// <summary>
    /// Adds the infector's components to a template root that already carries its model, collider, rigid body,
    /// agent and animator, in the order a frame runs them: the unit (buffs, cooldown, options), the current state,
    /// the movement that hands the state's orders to the agent. From every state, each state's name leads into it;
    /// the machine starts in <see cref="Idle"/>.
    /// </summary>
    public static Bane AddTo(GameObject root, AnimatorController aggressive, AnimatorController broken, AnimatorController crawl)
    {
        // Assembled asleep, so that every part finds the others when it wakes.
        bool active = root.activeSelf;
        root.SetActive(false);
        var bane = root.AddComponent<Bane>();
        BaseState[] states = [root.AddComponent<Idle>(), root.AddComponent<Move>(), root.AddComponent<Attack>(), root.AddComponent<Death>()];
        var fsm = root.AddComponent<uFSM>();
        foreach (var from in states)
            foreach (var to in states)
                fsm.AddTransition(from, to.GetStateName(), to);
        root.AddComponent<Movement>();
        var anim = root.AddComponent<Animate>();
        anim.aggressiveAnimator = aggressive;
        anim.brokenAnimator = broken;
        anim.crawlAnimator = crawl;
        root.SetActive(active);
        return bane;
    }
}
