using Engine;
using Game.Combat.Objects;
using Game.Core.Model;
using Game.Services.Cameras;

namespace Game.Stage.Managers;

/// <summary>
/// Makes the strategy camera follow a thrown supply or grenade. So far the start of a follow is here; the
/// return to the commander once the object has landed comes with the battle control.
/// </summary>
public sealed class CameraManager : ManagerBase<CameraManager>
{
    RtsCamera? strategyCamera;
    LiveRef<ThrowObject> followedObject;
    float followSeconds;
    bool isFollowingGrenade;

    /// <summary>The object being followed, or none.</summary>
    public ThrowObject? FollowedObject => followedObject.Get();

    public float FollowSeconds => followSeconds;

    public bool IsFollowingGrenade => isFollowingGrenade;

    public override void OnSceneLoaded()
    {
        strategyCamera = Camera.main?.GetComponent<RtsCamera>();
        isFollowingGrenade = false;
    }

    /// <summary>At the release of a throw whose camera action is on: a second throw replaces the first and starts the time again.</summary>
    public void FollowThrowObject(ThrowObject? throwObject)
    {
        if (!throwObject.Exists()) return;
        if (strategyCamera.Exists()) strategyCamera!.SetTarget(throwObject!.transform);
        followedObject = throwObject;
        followSeconds = 0f;
        isFollowingGrenade = throwObject!.GetObjectType() == ThrowObjectType.Grenade;
    }
}
