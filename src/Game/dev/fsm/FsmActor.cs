using Engine;

// The demonstration's classes live apart so that their SceneManager never hides the engine's.
namespace Game.Dev.Fsm;

/// <summary>The demonstration's walker: the first one created (and still there) is the one the scene machine drives.</summary>
public sealed class FsmActor : Component
{
    public static FsmActor? instance { get; private set; }

    /// <summary>The cube the walker is heading for.</summary>
    public GameObject? target;

    protected override void Awake()
    {
        if (!instance.Exists()) instance = this;
    }
}

/// <summary>The demonstration scene's own machine holder: the first one created (and still there) is the one the button drives.</summary>
public sealed class SceneManager : Component
{
    public static SceneManager? instance { get; private set; }

    protected override void Awake()
    {
        if (!instance.Exists()) instance = this;
    }
}
