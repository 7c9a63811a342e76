using Engine;

namespace Game.Content.Animators;

/// <summary>Puts the message behaviours on a controller's states: on entry, on exit and at moments of the clip.</summary>
internal static class Messages
{
    public static void OnEnter(AnimatorState state, string message)
        => Behaviour(state).onEnterMessage = [Item(message, 0f)];

    public static void OnExit(AnimatorState state, string message)
        => Behaviour(state).onExitMessage = [Item(message, 0f)];

    /// <summary>The message once per entry at each of <paramref name="times"/> (normalized, within the first loop).</summary>
    public static void At(AnimatorState state, string message, params float[] times)
    {
        var items = new MesssageItem[times.Length];
        for (int i = 0; i < times.Length; i++) items[i] = Item(message, times[i]);
        Behaviour(state).onTimeMessage = items;
    }

    static MessagesBehavior Behaviour(AnimatorState state)
    {
        foreach (var b in state.Behaviours)
            if (b is MessagesBehavior m) return m;
        return state.AddBehaviour(new MessagesBehavior());
    }

    static MesssageItem Item(string message, float time) => new() { message = message, typeM = MessageValueType.Void, time = time };
}
