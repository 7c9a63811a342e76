using Engine.UI;
using Game.Core.Model;
using Game.Stage.Managers;

namespace Game.UI.Tutorial;

/// <summary>
/// The tutorial's battle manager. So far only its kind and the members the scene loader and the stage director
/// call exist; the tutorial itself makes the one instance, starts the chapters and checks their triggers every
/// frame. Until then <see cref="Inst"/> is none and nobody tells the story.
/// </summary>
public abstract class TutorialManager : ManagerBase
{
    static TutorialManager? inst;

    /// <summary>The tutorial manager, listed with the battle managers; none while the game has no tutorial.</summary>
    public static TutorialManager? Inst => inst;

    /// <summary>Makes <paramref name="manager"/> the tutorial manager and lists it with the battle managers.</summary>
    internal static void Use(TutorialManager manager)
    {
        inst = manager;
        AddManager(manager);
    }

    private protected sealed override void Forget() => inst = null;

    /// <summary>Starts the chapter at once; its dialog goes under <paramref name="parent"/>, or the battle's root panel when none.</summary>
    public abstract void StartTuto(TutoType type, RectTransform? parent);

    /// <summary>Checks the chapters' triggers; the stage director calls it every frame after its own work.</summary>
    public abstract void Update();
}
