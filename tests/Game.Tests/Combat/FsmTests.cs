/*
 * Checks the state machine that drives a unit: entering, leaving, matching events and working with
 * the object pool. The states of a unit write each entry and exit into one shared journal, and the
 * tests compare that journal with the exact expected order. Building a unit enters nothing; the
 * host must be stepped before the initial state is current, so tests step first and clear the
 * journal before the part they examine.
 */
using Engine;
using Game.Combat.Fsm;

namespace Game.Tests.Combat;

public class FsmTests
{
    /// <summary>
    /// A state that records its own calls. The journal is passed in and shared by all states of a
    /// unit, which is what makes the order between different states visible.
    /// </summary>
    sealed class Named : BaseState
    {
        readonly string stateName;
        readonly List<string> journal;
        /// <summary>
        /// When set, this event is sent from inside OnEnter, to test a transition that starts while
        /// another is still under way.
        /// </summary>
        public string? fireOnEnter;

        public Named(string stateName, List<string> journal) { this.stateName = stateName; this.journal = journal; }

        public override string GetStateName() => stateName;

        public override void OnEnter()
        {
            base.OnEnter();
            // Written before the event below is fired, so a nested transition appears after this
            // entry. An argument follows a colon, as in "Attack.Enter:t1"; without one there is no
            // suffix.
            journal.Add(stateName + ".Enter" + (param == null ? "" : ":" + param));
            if (fireOnEnter != null) fsm!.Event(fireOnEnter);
        }

        public override void OnExit()
        {
            base.OnExit();
            journal.Add(stateName + ".Exit");
        }
    }

    /// <summary>A unit whose states lead by name into each other, as the game's units are built.</summary>
    static GameObject BuildUnit(List<string> journal, params string[] names)
    {
        var go = new GameObject("Unit");
        // The order of the names matters: the first state added becomes the initial one.
        foreach (var n in names) go.AddComponent(new Named(n, journal));
        // Connecting comes last, when all the states are already on the object and can be found by
        // name.
        go.AddComponent<uFSM>().ConnectStatesByName();
        return go;
    }

    /// <summary>
    /// Returns the first state with that name. An unknown name gives null despite the return type,
    /// and the caller then fails on its first use.
    /// </summary>
    static Named State(GameObject go, string name)
    {
        var list = new List<Named>();
        go.GetComponents(list);
        return list.Find(s => s.GetStateName() == name)!;
    }

    [Fact]
    public void A_pooled_unit_enters_its_state_once_per_spawn_and_a_despawn_restores_the_initial_state()
    {
        using var host = new Host();
        var journal = new List<string>();
        host.Templates.Register("Test/Unit", () => BuildUnit(journal, "Idle", "Attack"));
        var template = host.Templates.Load("Test/Unit")!;

        var go = host.Pool.Spawn(template);
        host.Run(3, 0.02f);
        Assert.Equal(new[] { "Idle.Enter" }, journal);
        var fsm = go.GetComponent<uFSM>()!;
        Assert.True(State(go, "Idle").enabled);
        Assert.False(State(go, "Attack").enabled);

        fsm.Event("Attack", "target");
        // Drops the entries for reaching Attack, so the next check sees only what the despawn
        // itself causes.
        journal.Clear();
        host.Pool.Despawn(go);
        Assert.Equal(new[] { "Attack.Exit" }, journal);
        // The despawn puts Idle back as the current state without entering it; the entry follows
        // in the next spawn.
        Assert.Same(State(go, "Idle"), fsm.currState);

        journal.Clear();
        // The pool hands back the same object, so the single entry below comes from a reused unit
        // and not from a newly built one.
        Assert.Same(go, host.Pool.Spawn(template));
        host.Run(2, 0.02f);
        Assert.Equal(new[] { "Idle.Enter" }, journal);
    }

    [Fact]
    public void A_unit_built_in_the_scene_enters_its_state_before_its_first_frame()
    {
        using var host = new Host();
        var journal = new List<string>();
        BuildUnit(journal, "Idle", "Move");
        // Building alone must not enter the state, since the object has not been through a frame
        // yet.
        Assert.Empty(journal);
        host.Run(2, 0.02f);
        Assert.Equal(new[] { "Idle.Enter" }, journal);
    }

    [Fact]
    public void Events_pass_the_substring_check_then_match_exactly_and_the_last_entry_wins()
    {
        using var host = new Host();
        var journal = new List<string>();
        var go = new GameObject("Unit");
        var idle = go.AddComponent(new Named("Idle", journal));
        var a = go.AddComponent(new Named("A", journal));
        var b = go.AddComponent(new Named("B", journal));
        var fsm = go.AddComponent<uFSM>();
        // Wired by hand instead of by name, to allow an event name that contains another and two
        // targets for the same event.
        fsm.AddTransition(idle, "MoveToDest", a);
        fsm.AddTransition(idle, "Jump", a);
        fsm.AddTransition(idle, "Jump", b);
        // Makes Idle the current state; the events below are meant to be judged from there.
        host.Step(0.02f);
        journal.Clear();

        using var log = Log.Capture();
        fsm.Event("Move", "p");       // accepted as part of "MoveToDest", listed by no state
        fsm.Event("Fly", "p");        // accepted by no entry of the event list
        Assert.Empty(journal);
        // A refused event must not leave its argument behind on the current state.
        Assert.Null(idle.param);
        Assert.True(log.Contains(LogLevel.Warning, "A nonexistent Event was called. ( Fly )"));
        Assert.False(log.Contains(LogLevel.Warning, "A nonexistent Event was called. ( Move )"));

        fsm.Event("Jump", "p");
        // Jump was listed for A and then for B, and the later entry decides.
        Assert.Equal(new[] { "Idle.Exit", "B.Enter:p" }, journal);
        Assert.Same(b, fsm.currState);

        journal.Clear();
        fsm.Event("Jump");            // B lists no way out
        Assert.Empty(journal);
    }

    [Fact]
    public void A_state_left_and_entered_again_without_an_argument_has_none()
    {
        using var host = new Host();
        var journal = new List<string>();
        var go = BuildUnit(journal, "Idle", "Attack");
        var fsm = go.GetComponent<uFSM>()!;
        host.Step(0.02f);
        fsm.Event("Attack", "t1");
        Assert.Equal("t1", State(go, "Attack").param);
        fsm.Event("Idle");
        // Checked while Idle is current, which shows that leaving clears the argument, not the
        // next entry.
        Assert.Null(State(go, "Attack").param);
        fsm.Event("Attack");
        Assert.Null(State(go, "Attack").param);
        fsm.Event("Attack", "t2");    // a state's own name re-enters it
        Assert.Equal(new[] { "Idle.Enter", "Idle.Exit", "Attack.Enter:t1", "Attack.Exit", "Idle.Enter",
            "Idle.Exit", "Attack.Enter", "Attack.Exit", "Attack.Enter:t2" }, journal);
    }

    [Fact]
    public void An_event_fired_on_entry_is_handled_at_once_and_a_reserved_event_goes_first()
    {
        using var host = new Host();
        var journal = new List<string>();
        var go = BuildUnit(journal, "Idle", "Prepare", "Reload");
        var fsm = go.GetComponent<uFSM>()!;
        // Set before the machine runs, so that entering Prepare at once asks for Reload.
        State(go, "Prepare").fireOnEnter = "Reload";
        host.Step(0.02f);
        journal.Clear();

        fsm.Event("Prepare");
        // The inner transition completes inside the outer call: Prepare is left again before Event
        // returns.
        Assert.Equal(new[] { "Idle.Exit", "Prepare.Enter", "Prepare.Exit", "Reload.Enter" }, journal);
        Assert.Equal("Reload", fsm.currState!.GetStateName());

        journal.Clear();
        // The reserved event takes the place of the next one sent: Reload with "own" never appears
        // in the journal. The reservation is then used up, so the last call enters Idle again with
        // no argument.
        fsm.ReserveEvent("Idle", "reserved");
        fsm.Event("Reload", "own");
        fsm.Event("Idle");
        Assert.Equal(new[] { "Reload.Exit", "Idle.Enter:reserved", "Idle.Exit", "Idle.Enter" }, journal);
    }

    [Fact]
    public void A_state_added_after_the_machine_registers_itself_and_leaves_it_when_destroyed()
    {
        using var host = new Host();
        var journal = new List<string>();
        var go = new GameObject("Unit");
        // Here the machine exists before any state, the reverse of BuildUnit, so the states have
        // to register themselves as they are added.
        var fsm = go.AddComponent<uFSM>();
        var first = go.AddComponent(new Named("Idle", journal));
        var second = go.AddComponent(new Named("Move", journal));
        Assert.Same(first, fsm.initState);
        Assert.Equal(new BaseState[] { first, second }, fsm.stateList);
        // Each state has its own entry in the transition list, which must shrink together with the
        // state list below.
        Assert.Equal(2, fsm.stateTransitionList.Count);
        host.Step(0.02f);
        Assert.Equal(new[] { "Idle.Enter" }, journal);

        GameObject.Destroy(first);
        // The removal is checked after a step, which gives the destroyed component time to leave
        // the machine.
        host.Step(0.02f);
        // With the first state gone, the next one in the list takes over as initial state.
        Assert.Same(second, fsm.initState);
        Assert.Equal(new BaseState[] { second }, fsm.stateList);
        Assert.Single(fsm.stateTransitionList);
    }
}
