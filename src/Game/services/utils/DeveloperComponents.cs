using Engine;

namespace Game.Services;

/// <summary>A developer component with no behaviour; no scene of the game carries it.</summary>
public sealed class EventTest : Component { }

/// <summary>A developer component with no behaviour that keeps a shell marker for effect tests.</summary>
public sealed class FxTest : Component
{
    public Transform? shellTrans;
}
