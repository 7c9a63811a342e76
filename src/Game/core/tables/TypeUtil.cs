/*
 * Answers questions about weapon, buff, actor and projectile kinds from the enum value alone,
 * holding no state. Several predicates compare numeric ranges, so their results depend on the
 * order in which the enum members are declared.
 */
using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>Small predicates and mappings over the shared enumerations.</summary>
public static class TypeUtil
{
    /// <summary>
    /// Both ends count as guns; a member inserted between Pistol and Flame becomes a gun without
    /// any edit here.
    /// </summary>
    public static bool IsGun(EquipmentType type) => type >= EquipmentType.Pistol && type <= EquipmentType.Flame;

    public static bool IsBulletOptionEquipment(EquipmentType type) =>
        type >= EquipmentType.RifleSingle && type <= EquipmentType.Shotgun;

    public static bool IsBurstGunType(EquipmentType type) =>
        type == EquipmentType.RifleBurst || type == EquipmentType.Smg || type == EquipmentType.Mg;

    /// <summary>
    /// Also an inclusive range, so a buff placed between Stun and Provocation counts as a bullet
    /// effect.
    /// </summary>
    public static bool IsBulletBuff(BuffType type) => type >= BuffType.Stun && type <= BuffType.Provocation;

    public static bool IsSoldierTeam(ActorType type) => type == ActorType.Soldier || type == ActorType.Commander;

    public static bool IsBaneTeam(ActorType type) => type == ActorType.Bane;

    /// <summary>
    /// Types not listed, such as RifleSingle, fall through to Run.
    /// </summary>
    public static MoveType GetMoveTypeByEquipment(EquipmentType type) => type switch
    {
        EquipmentType.Knife or EquipmentType.Pistol or EquipmentType.Smg or EquipmentType.Shotgun => MoveType.Sprint,
        EquipmentType.Mg or EquipmentType.Rocket or EquipmentType.Flame => MoveType.Walk,
        _ => MoveType.Run,
    };

    /// <summary>
    /// No case yields Sprint: Knife gives Sprint in the method above but Run here, while Mg gives
    /// Walk in both.
    /// </summary>
    public static MoveType GetBackMovingTypeByEquipment(EquipmentType type) => type switch
    {
        EquipmentType.Mg or EquipmentType.Rocket or EquipmentType.Flame => MoveType.Walk,
        _ => MoveType.Run,
    };

    /// <summary>The thrown supply that refills a weapon shooting this projectile.</summary>
    public static ThrowObjectType GetMatchedThrowObjectType(ProjectileType type) => type switch
    {
        ProjectileType.Flame => ThrowObjectType.FlameTank,
        ProjectileType.Rocket => ThrowObjectType.RocketProjectile,
        _ => ThrowObjectType.AmmoBox,
    };
}
