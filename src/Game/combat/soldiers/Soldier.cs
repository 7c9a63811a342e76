using Game.Combat.Actors;
using Game.Combat.Banes;
using Game.Combat.Gear;

namespace Game.Combat.Soldiers;

/// <summary>
/// A soldier or the commander. So far only what the battle services, the buffs and the infectors ask of a soldier is declared;
/// the unit itself fills these in.
/// </summary>
public abstract class Soldier : Actor
{
    /// <summary>The equipment held now: the carried piece, else the basic knife; none only before the first equip.</summary>
    public abstract Equipment? GetHadEquipment();

    /// <summary>The attack power without the soldier's own deltas: its base plus the carried weapon's.</summary>
    public abstract int GetOrgAttackPower();

    public abstract bool IsMedic();

    /// <summary>A medic, not the commander, whose weapon has the no-die medic option: infectors never choose it.</summary>
    public abstract bool IsNoDieMedic();

    /// <summary>The medic heals from where it stands.</summary>
    public abstract bool IsUsingRemoteHeal();

    public abstract bool IsReloading();

    /// <summary>The weapon's evasion option adds a quarter to the chance of dodging a direct hit.</summary>
    public abstract bool IsUsingEvasion25Prob();

    /// <summary>While reloading, a direct hit does nothing and is returned doubled.</summary>
    public abstract bool IsReloadCounter();

    /// <summary>The machine gun is overheating: every hit it deals is a head shot.</summary>
    public abstract bool IsMgOverhiting();

    /// <summary>Double damage to elite infectors, a fifth to the others.</summary>
    public abstract bool IsEliteBaneKiller();

    /// <summary>The soldier's rocket blasts spare the soldiers.</summary>
    public abstract bool IsNoRocketDamageToSoldiers();

    /// <summary>Stores or overwrites the squared distance of an infector that targets the soldier this frame.</summary>
    public abstract void AddBaneFocus(Bane bane, float sqrDistance);

    /// <summary>Forgets an infector's focus; nothing when it has none.</summary>
    public abstract void RemoveBaneFocus(Bane bane);

    /// <summary>Whether an infector at that squared distance may target the soldier besides those already on it.</summary>
    public abstract bool IsBaneFocusAddable(float sqrDistance);
}
