/*
 * Turns a press into an event for the uFSM on the same object, whose StateBtnPlay and StateBtnStop
 * call Show on entry to repaint the button and then send "stop" or "play" to the scene's machine.
 */
using Engine;
using Engine.UI;
using Game.Combat.Fsm;

namespace Game.Dev.Fsm;

/// <summary>The play/stop button of the demonstration; its own machine tells which way a press goes.</summary>
public sealed class GuiButtonPlayStop : Component
{
    public Image? btnImage;
    public Text? btnText;
    public Color stopColor = Color.red;
    public Color originColor { get; private set; } = Color.white;

    protected override void Awake()
    {
        // StateBtnPlay hands this colour back to Show to undo stopColor, so it must be read before
        // the first repaint.
        if (btnImage != null) originColor = btnImage.color;
    }

    /// <summary>Bound to the button.</summary>
    public void OnClickPlayStop()
    {
        var fsm = GetComponent<uFSM>();
        var state = fsm?.currState;
        if (fsm == null || state == null)
        {
            Log.Warning("Current State is NULL !!");
            return;
        }
        // A state other than these two ignores the press.
        switch (state.GetStateName())
        {
            case nameof(StateBtnPlay): fsm.Event("stop"); break;
            case nameof(StateBtnStop): fsm.Event("play"); break;
        }
    }

    internal void Show(Color color, string label)
    {
        if (btnImage != null) btnImage.color = color;
        if (btnText != null) btnText.text = label;
    }
}
