using System.Collections;
using Engine;
using Game.Combat.Objects;
using Game.Core.Model;
using Game.Services.Cameras;
using Game.Services.Utils;
using Game.Stage.Flow;
using Game.Stage.Registry;

namespace Game.Stage.Managers;

/// <summary>
/// Makes the strategy camera follow a thrown supply or grenade whose throw had the camera action on, and brings
/// the view back to the commander once the supply has come to rest (after at least half a second) or a second
/// after the grenade has gone off. The routines run on the stage director, so they end with its scene.
/// </summary>
public sealed class CameraManager : ManagerBase<CameraManager>
{
    public const float MinFollowSeconds = 0.5f;
    public const float GrenadeBombViewSeconds = 1f;

    RtsCamera? strategyCamera;
    LiveRef<ThrowObject> followedObject;
    bool isFollowing;
    float followSeconds;
    bool isFollowingGrenade;

    /// <summary>The object being followed, or none.</summary>
    public ThrowObject? FollowedObject => isFollowing ? followedObject.Get() : null;

    public float FollowSeconds => followSeconds;

    public bool IsFollowingGrenade => isFollowingGrenade;

    public override void OnSceneLoaded()
    {
        strategyCamera = Camera.main?.GetComponent<RtsCamera>();
        isFollowingGrenade = false;
        isFollowing = false;
        followedObject = default;
    }

    /// <summary>At the release of a throw whose camera action is on: a second throw replaces the first and starts the time again.</summary>
    public void FollowThrowObject(ThrowObject? throwObject)
    {
        if (!throwObject.Exists()) return;
        if (strategyCamera.Exists()) strategyCamera!.SetTarget(throwObject!.transform);
        followedObject = throwObject;
        isFollowing = true;
        followSeconds = 0f;
        isFollowingGrenade = throwObject!.GetObjectType() == ThrowObjectType.Grenade;
    }

    /// <summary>Once a frame, from the stage director, which runs the routines that bring the view back.</summary>
    public void Update(Director director)
    {
        if (!isFollowing) return;
        var followed = followedObject.Get();
        if (isFollowingGrenade)
        {
            // The grenade goes back to the pool when it has gone off.
            if (followed != null && followed.gameObject.activeInHierarchy) return;
            director.StartRoutine(WaitGrenadeBombView(director));
            isFollowingGrenade = false;
            StopFollowing();
            return;
        }
        followSeconds += Time.deltaTime;
        // A supply taken away (picked up, or gone with its scene) has nothing left to show.
        if (followed == null || (followSeconds > MinFollowSeconds && followed.IsStopping()))
        {
            director.StartRoutine(CameraToCommander(0f));
            StopFollowing();
        }
    }

    void StopFollowing()
    {
        isFollowing = false;
        followedObject = default;
    }

    /// <summary>After <paramref name="delay"/> seconds the view glides to the commander and follows nothing.</summary>
    public IEnumerator CameraToCommander(float delay)
    {
        yield return WaitCache.Inst.GetWaitForSeconds(delay);
        if (!strategyCamera.Exists()) yield break;
        if (WorldRegistry.Inst.GetCommander() is { } commander) strategyCamera!.SetLocalTargetPosition(commander.transform.position);
        strategyCamera!.SetTarget(null);
    }

    /// <summary>The view stays on the blast for a second, then goes back to the commander.</summary>
    public IEnumerator WaitGrenadeBombView(Director director)
    {
        yield return WaitCache.Inst.GetWaitForSeconds(GrenadeBombViewSeconds);
        director.StartRoutine(CameraToCommander(0f));
    }
}
