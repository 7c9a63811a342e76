using Engine;
using Game.Combat.Gear;
using Game.Core.Model;

namespace Game.Combat.Soldiers;

/// <summary>
/// The parameters a soldier keeps with its manual command. Each command fills only its own members when it is
/// created; nothing changes them afterwards, so the shared <see cref="empty"/> stays empty.
/// </summary>
public sealed class CommandInfo
{
    /// <summary>Handed over when a command is cleared.</summary>
    public static readonly CommandInfo empty = new();

    public Vector3 dest { get; init; }
    public Actor? target { get; init; }
    public Equipment? targetEquipment { get; init; }
    public ThrowObjectType throwObjectType { get; init; }
    public bool isThrowCameraActionOn { get; init; }
    public bool isAutoThrow { get; init; }
}
