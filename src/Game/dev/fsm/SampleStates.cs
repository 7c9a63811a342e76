using System.Collections;
using Engine;
using Game.Combat.Fsm;

namespace Game.Dev.Fsm;

public sealed class StateIdle : BaseState
{
    public override string GetStateName() => nameof(StateIdle);
}

/// <summary>The walker picks another target cube at random and sets off for it.</summary>
public sealed class StateFind : BaseState
{
    const string cubeTag = "Target Cube";
    readonly List<uFSM> machines = new();
    readonly List<GameObject> cubes = new();

    public override string GetStateName() => nameof(StateFind);

    protected override void Update() => FindCube();

    public void FindCube()
    {
        var walker = GetComponent<FsmActor>();
        if (walker == null) return;
        // Every cube runs a machine of its own, so the machines lead to the tagged cubes.
        Host.Current.FindComponents(machines);
        cubes.Clear();
        foreach (var m in machines)
        {
            var go = m.gameObject;
            if (go.CompareTag(cubeTag) && go != walker.target && !cubes.Contains(go)) cubes.Add(go);
        }
        if (cubes.Count == 0) return;
        walker.target = cubes[Rng.Range(0, cubes.Count)];
        fsm!.Event("move");
    }
}

/// <summary>The walker heads for its target and looks for the next once it is there.</summary>
public sealed class StateMove : BaseState
{
    /// <summary>How near counts as arrived.</summary>
    public float offset = 1f;
    NavAgent? navAgent;

    public override string GetStateName() => nameof(StateMove);

    NavAgent? Agent => navAgent ??= GetComponent<NavAgent>();

    public override void OnEnter()
    {
        base.OnEnter();
        if (Agent != null) Agent.isStopped = false;
    }

    public override void OnExit()
    {
        base.OnExit();
        if (Agent != null) Agent.isStopped = true;
    }

    protected override void Update() => Move();

    public void Move()
    {
        var target = GetComponent<FsmActor>()?.target;
        // A cube taken away under the walker sends it looking again.
        if (!target.Exists())
        {
            fsm?.Event("find");
            return;
        }
        if (Vector3.Distance(transform.position, target!.transform.position) > offset)
        {
            Agent?.SetDestination(target.transform.position);
            return;
        }
        if (Agent != null) Agent.isStopped = true;
        fsm?.Event("find");
    }
}

/// <summary>A cube at rest; the player bumping into it sets it dancing.</summary>
public sealed class StateCubeIdle : BaseState
{
    public override string GetStateName() => nameof(StateCubeIdle);

    // Contacts reach only enabled components, so only the cube's current state hears them.
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.collider.CompareTag("Player")) fsm?.Event("dance");
    }
}

/// <summary>A cube that flashes yellow and pulses in size for a while, then returns to how it was.</summary>
public sealed class StateCubeDance : BaseState
{
    static readonly Vector3 maxScale = new(2f, 2f, 2f);
    static readonly Vector3 minScale = new(0.5f, 0.5f, 0.5f);

    Material? mtrl;
    Color originColor;
    Vector3 originScale;
    Routine? coDance;

    public override string GetStateName() => nameof(StateCubeDance);

    public override void OnEnter()
    {
        base.OnEnter();
        mtrl = GetComponentInChildren<Renderer>()?.material;
        originColor = mtrl?.color ?? Color.white;
        originScale = transform.localScale;
        coDance = StartRoutine(Dance(3f));
    }

    public override void OnExit()
    {
        base.OnExit();
        if (coDance != null && coDance.IsRunning) StopRoutine(coDance);
        coDance = null;
    }

    public IEnumerator Dance(float duration)
    {
        float timer = 0f;
        var val = new Vector3(3f, 3f, 3f);
        var trans = transform;
        mtrl?.SetColor("_Color", Color.yellow);
        while (true)
        {
            timer += Time.deltaTime;
            if (timer > duration)
            {
                mtrl?.SetColor("_Color", originColor);
                trans.localScale = originScale;
                fsm?.Event("finish");
                yield break;
            }
            var scale = trans.localScale + val * Time.deltaTime;
            if (scale.sqrMagnitude > maxScale.sqrMagnitude)
            {
                scale = maxScale;
                val = -val;
            }
            else if (scale.sqrMagnitude < minScale.sqrMagnitude)
            {
                scale = minScale;
                val = -val;
            }
            trans.localScale = scale;
            yield return null;
        }
    }
}

/// <summary>The button shows "Play" and the scene stands still.</summary>
public sealed class StateBtnPlay : BaseState
{
    public override string GetStateName() => nameof(StateBtnPlay);

    public override void OnEnter()
    {
        base.OnEnter();
        var button = GetComponent<GuiButtonPlayStop>();
        button?.Show(button.originColor, "Play");
        SceneManager.instance?.GetComponent<uFSM>()?.Event("stop");
    }
}

/// <summary>The button shows "Stop" and the scene plays.</summary>
public sealed class StateBtnStop : BaseState
{
    public override string GetStateName() => nameof(StateBtnStop);

    public override void OnEnter()
    {
        base.OnEnter();
        var button = GetComponent<GuiButtonPlayStop>();
        button?.Show(button.stopColor, "Stop");
        SceneManager.instance?.GetComponent<uFSM>()?.Event("play");
    }
}

/// <summary>The scene plays: the walker starts looking for cubes.</summary>
public sealed class StateScenePlay : BaseState
{
    public override string GetStateName() => nameof(StateScenePlay);

    public override void OnEnter()
    {
        base.OnEnter();
        FsmActor.instance?.GetComponent<uFSM>()?.Event("find");
    }
}

/// <summary>The scene stops: the walker goes idle.</summary>
public sealed class StateSceneStop : BaseState
{
    public override string GetStateName() => nameof(StateSceneStop);

    public override void OnEnter()
    {
        base.OnEnter();
        FsmActor.instance?.GetComponent<uFSM>()?.Event("idle");
    }
}
