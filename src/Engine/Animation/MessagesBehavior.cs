namespace Engine;

/// <summary>The kind of value a <see cref="MesssageItem"/> carries.</summary>
public enum MessageValueType { Bool = 0, Int = 1, Float = 2, String = 3, Void = 4 }

/// <summary>The component of an animated object that receives the messages of its animation states.</summary>
public interface AnimatorMessageListener
{
    /// <summary><paramref name="value"/> is a boxed bool, int or float, a string, or none.</summary>
    void OnAnimatorBehaviourMessage(string message, object? value);
}

/// <summary>One configured message of a <see cref="MessagesBehavior"/>.</summary>
public sealed class MesssageItem
{
    static readonly object boxedTrue = true;
    static readonly object boxedFalse = false;

    public string message = "";
    public MessageValueType typeM = MessageValueType.Void;
    public bool boolValue;
    public int intValue;
    public float floatValue;
    public string stringValue = "";
    /// <summary>For time messages: the point of the state's first loop (0 to 1) from which it is sent.</summary>
    public float time;
    /// <summary>Run-time: the time message went out since the state was last entered.</summary>
    public bool sent;
    public bool Active = true;

    // Boxes kept so that sending the same number again allocates nothing.
    object? intBox;
    object? floatBox;

    internal bool Sendable => Active && !string.IsNullOrEmpty(message);

    /// <summary>The value sent with the message; false for a kind that is not one of the five.</summary>
    internal bool TryGetValue(out object? value)
    {
        switch (typeM)
        {
            case MessageValueType.Bool: value = boolValue ? boxedTrue : boxedFalse; return true;
            case MessageValueType.Int:
                if (intBox is not int i || i != intValue) intBox = intValue;
                value = intBox;
                return true;
            case MessageValueType.Float:
                if (floatBox is not float f || !f.Equals(floatValue)) floatBox = floatValue;
                value = floatBox;
                return true;
            case MessageValueType.String: value = stringValue; return true;
            case MessageValueType.Void: value = null; return true;
            default: value = null; return false;
        }
    }

    internal MesssageItem Copy() => (MesssageItem)MemberwiseClone();
}

/// <summary>
/// Sends named messages to the <see cref="AnimatorMessageListener"/> on the animator's object: on entry to the
/// state, once per entry when the state's normalized time reaches an item's time, and when the state is left.
/// </summary>
public sealed class MessagesBehavior : StateBehaviour
{
    public MesssageItem[] onEnterMessage = Array.Empty<MesssageItem>();
    public MesssageItem[] onExitMessage = Array.Empty<MesssageItem>();
    public MesssageItem[] onTimeMessage = Array.Empty<MesssageItem>();
    /// <summary>The listener found when the state was last entered, or none.</summary>
    public AnimatorMessageListener? listener;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo)
    {
        listener = animator.GetComponent<AnimatorMessageListener>();
        for (int i = 0; i < onTimeMessage.Length; i++) onTimeMessage[i].sent = false;
        SendAll(onEnterMessage);
    }

    /// <summary>
    /// Measured on the time since entry rather than its fraction of a loop, so a frame that jumps past an item's
    /// time, or past the end of the loop, still sends it; <see cref="MesssageItem.sent"/> keeps it to once per entry.
    /// </summary>
    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo)
    {
        for (int i = 0; i < onTimeMessage.Length; i++)
        {
            var item = onTimeMessage[i];
            if (item.sent || !item.Sendable || stateInfo.normalizedTime < item.time) continue;
            item.sent = true;
            if (listener != null) SendItem(item);
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo) => SendAll(onExitMessage);

    public void SendItem(MesssageItem item)
    {
        if (listener != null && item.TryGetValue(out var value)) listener.OnAnimatorBehaviourMessage(item.message, value);
    }

    void SendAll(MesssageItem[] items)
    {
        if (listener == null) return;
        for (int i = 0; i < items.Length; i++)
            if (items[i].Sendable) SendItem(items[i]);
    }

    protected internal override StateBehaviour Clone()
    {
        var copy = (MessagesBehavior)base.Clone();
        copy.onEnterMessage = CopyAll(onEnterMessage);
        copy.onExitMessage = CopyAll(onExitMessage);
        copy.onTimeMessage = CopyAll(onTimeMessage);
        copy.listener = null;
        return copy;
    }

    static MesssageItem[] CopyAll(MesssageItem[] items)
    {
        if (items.Length == 0) return items;
        var copies = new MesssageItem[items.Length];
        for (int i = 0; i < items.Length; i++) copies[i] = items[i].Copy();
        return copies;
    }
}
