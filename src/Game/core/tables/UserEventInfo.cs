using Engine;
using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>The argument of a selection or command user event.</summary>
public sealed class UserEventInfo
{
    /// <summary>The soldier or commander the event is about.</summary>
    public Actor? actor;
    /// <summary>The target of an attack or heal.</summary>
    public Actor? target;
    public Vector3 dest;
    public ThrowObjectType throwObjectType;
    public bool isThrowCameraActionOn;
    public bool isAutoThrow;
}
