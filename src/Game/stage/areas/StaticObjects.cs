using Engine;

namespace Game.Stage.Areas;

/// <summary>
/// The scene's holder of its fixed parts. So far only the two audio sources the sound manager plays through are
/// here; the areas come with the stage flow.
/// </summary>
public sealed class StaticObjects : Component
{
    /// <summary>The holder of the loaded scene.</summary>
    public static StaticObjects? inst { get; private set; }

    public AudioSource? effectSource;
    public AudioSource? bgmSource;

    // A scene that does not set its sources has them on the main camera's children.
    protected override void Awake()
    {
        inst = this;
        var camera = Camera.main;
        if (camera == null) return;
        effectSource ??= camera.transform.Find("EffectAudio")?.gameObject.GetComponent<AudioSource>();
        bgmSource ??= camera.transform.Find("BgmAudio")?.gameObject.GetComponent<AudioSource>();
    }

    protected override void OnDestroy()
    {
        var slot = inst;
        ComponentSlot.Release(ref slot, this);
        inst = slot;
    }

    /// <summary>Forgets the holder, as before any scene made one.</summary>
    internal static void Reset() => inst = null;
}
