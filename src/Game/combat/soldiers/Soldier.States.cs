using Engine;
using Game.Combat.Actors;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Areas;

namespace Game.Combat.Soldiers;

/// <summary>What the soldier's states share: its movement and animation, the gait and the magazine of what it holds, moves it gives itself, the scene's areas and the progress of a timed action.</summary>
public partial class Soldier
{
    public Movement? GetMovement() => move;

    public Animate? GetAnimate() => anim;

    /// <summary>The gait of ordinary moves with the weapon in hand.</summary>
    public MoveType GetHadEquipmentMoveType() => TypeUtil.GetMoveTypeByEquipment(GetHadEquipment()?.type ?? EquipmentType.Knife);

    /// <summary>A gun with an empty magazine is in hand.</summary>
    public bool IsHadGunEmpty() => GetHadEquipment() is { } held && held.IsGun() && held.IsBulletsEmpty();

    /// <summary>A move the soldier gives itself: none while it is dead or still waits after the player selected it.</summary>
    public void TryMoveTo(Vector3 point, MoveType type)
    {
        if (IsDead || remainWaitTime > 0f) return;
        move?.MoveTo(point, type);
    }

    /// <summary>A random point of the scene's area; without the scene's areas, where the soldier stands.</summary>
    public Vector3 GetAreaRandomPosition(AreaType type) => StaticObjects.inst is { } areas ? areas.GetAreaRandomPosition(type) : trans.position;

    /// <summary>Whether the soldier stands in the scene's area; anywhere counts without the scene's areas.</summary>
    public bool IsInArea(AreaType type) => StaticObjects.inst is not { } areas || areas.IsInArea(type, trans.position);

    /// <summary>Called once, when the running one-shot animation has gone back to a stance pose.</summary>
    public void SetStanceChangedCallbackForOnce(AnimationCallback callback) => anim?.SetStanceChangedCallbackForOnce(callback);

    /// <summary>The behaviour gauge follows the running action's animation.</summary>
    public void ShowActionProgress() => BehaviourProgress = anim?.GetNowAniProgress() ?? 0d;
}
