using Engine;
using Engine.UI;

namespace Game.UI.Panels;

/// <summary>
/// The life of a panel that opens and closes with its tween. <see cref="OpenCloseAnimation"/> toggles: a closed
/// panel opens, an open or opening one starts to close, and from then on the panel is closing and ignores its
/// buttons. When the close has played, a pooled panel goes back to the pool and any other is destroyed; back
/// in the pool it forgets what it held and stands closed, ready to open again.
/// </summary>
public abstract class TweenedPanel : Component
{
    protected Tween? tween;
    CanvasGroup? group;
    /// <summary>The dimming backdrop behind a box, where the kind has one; it stops taking touches once the box closes.</summary>
    public Image? dimmedImage;

    /// <summary>From the start of the close until the panel is back in the pool.</summary>
    public bool isClosing { get; private set; }

    /// <summary>Open or opening.</summary>
    public bool IsOpen => tween != null && tween.isForward;

    protected override void Awake()
    {
        tween = GetComponent<Tween>();
        group = GetComponent<CanvasGroup>();
        if (tween == null) return;
        tween.onFinished = OnTweenFinished;
        tween.SetAtEnd(false);
        if (standsInScene && group != null) group.blocksRaycasts = false;
    }

    /// <summary>
    /// A panel that stands in its scene: closed it stays where it is, unseen, and lets touches through to the
    /// battle behind it until it opens again.
    /// </summary>
    protected virtual bool standsInScene => false;

    protected override void OnEnable() => ApplyLabels();

    /// <summary>Writes the fixed labels in the current language.</summary>
    protected virtual void ApplyLabels() { }

    /// <summary>Opens, or starts to close, the panel; nothing while it is closing already.</summary>
    public void OpenCloseAnimation()
    {
        if (isClosing || tween == null) return;
        tween.Toggle();
        if (tween.isForward)
        {
            if (standsInScene && group != null) group.blocksRaycasts = true;
            OnOpenStarted();
            return;
        }
        isClosing = true;
        if (standsInScene && group != null) group.blocksRaycasts = false;
        if (dimmedImage != null) dimmedImage.enabled = false;
        OnCloseStarted();
    }

    /// <summary>Opens the panel unless it is open, opening or closing: a second open changes nothing.</summary>
    protected void Open()
    {
        if (!IsOpen) OpenCloseAnimation();
    }

    /// <summary>
    /// A panel asked to show something while it is closing opens again instead of going back to the pool.
    /// </summary>
    protected void CancelClose()
    {
        if (!isClosing || tween == null) return;
        isClosing = false;
        if (dimmedImage != null) dimmedImage.enabled = true;
        tween.Toggle();
    }

    /// <summary>Called each time the panel starts to open.</summary>
    protected virtual void OnOpenStarted() { }

    /// <summary>Called once when the close begins.</summary>
    protected virtual void OnCloseStarted() { }

    void OnTweenFinished(bool forward)
    {
        if (forward) return;
        if (standsInScene)
        {
            isClosing = false;
            if (dimmedImage != null) dimmedImage.enabled = true;
        }
        OnExitTweenAnimDone();
    }

    /// <summary>The close has played: a pooled panel goes back to the pool, any other is destroyed, one that stands in its scene stays.</summary>
    protected virtual void OnExitTweenAnimDone()
    {
        if (standsInScene) return;
        if (Pool.Current.IsSpawned(gameObject)) Pool.Current.Despawn(gameObject);
        else GameObject.Destroy(gameObject);
    }

    protected override void OnDespawned()
    {
        ForgetUse();
        if (tween != null && tween.isForward) tween.SetAtEnd(false);
        isClosing = false;
        if (dimmedImage != null) dimmedImage.enabled = true;
    }

    /// <summary>Back in the pool: drop the callback, the targets and the typed or shown texts of this use.</summary>
    protected virtual void ForgetUse() { }
}
