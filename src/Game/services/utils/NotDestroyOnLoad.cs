using Engine;

namespace Game.Services.Utils;

/// <summary>
/// Keeps its object through scene changes. As a singleton it yields to an earlier object with the same tag, so
/// reloading a scene that carries it does not make a second one.
/// </summary>
public sealed class NotDestroyOnLoad : Component
{
    public bool isSingletone;

    protected override void Awake()
    {
        if (isSingletone && HasTag())
        {
            // Objects are found in creation order, so anything but this one was there first.
            var first = GameObject.FindWithTag(tag);
            if (first != null && first != gameObject)
            {
                GameObject.Destroy(gameObject);
                return;
            }
        }
        SceneManager.KeepAcrossLoads(gameObject);
    }

    bool HasTag() => !string.IsNullOrEmpty(tag) && tag != "Untagged";
}
