using Engine;

namespace Game.Combat.Banes;

/// <summary>
/// A transform kept across frames: it reads as none once its object is destroyed, back in the pool, or spawned
/// again since it was taken, so an infector never chases what has become another unit or supply.
/// </summary>
internal readonly struct LiveTransform
{
    readonly Transform? target;
    readonly int serial;

    LiveTransform(Transform? target)
    {
        this.target = target;
        serial = target != null ? target.gameObject.spawnSerial : 0;
    }

    public Transform? Get() => target.Exists() && target!.gameObject.spawnSerial == serial ? target : null;

    public static implicit operator LiveTransform(Transform? target) => new(target);
}
