using Game.Core.Model;
using Game.Stage.Registry;

namespace Game.Stage.Managers;

/// <summary>
/// The combination options in force per weapon type, and the queries through which hits and buffs use them.
/// So far the lists and the queries the battle services and the buffs ask are here; following equips and
/// unequips, the stat options and the boss-stage bonuses come with the equipment.
/// </summary>
public sealed class SetOptionManager : ManagerBase<SetOptionManager>
{
    /// <summary>The options in force for each of the ten weapon types, in the order they came.</summary>
    internal readonly Dictionary<EquipmentType, List<SetOptionType>> activeSetOptions = new();

    public SetOptionManager()
    {
        for (var type = EquipmentType.Knife; type < EquipmentType.NumOfType; type++) activeSetOptions[type] = new List<SetOptionType>();
    }

    /// <summary>A new scene starts with no option in force.</summary>
    public override void OnSceneLoaded()
    {
        foreach (var list in activeSetOptions.Values) list.Clear();
    }

    /// <summary>Whether the option is in force for the type; for <see cref="EquipmentType.NumOfType"/>, for any type.</summary>
    public bool IsSetOptionApplying(EquipmentType type, SetOptionType option)
    {
        if (type != EquipmentType.NumOfType)
            return activeSetOptions.TryGetValue(type, out var list) && list.Contains(option);
        foreach (var each in activeSetOptions.Values)
            if (each.Contains(option)) return true;
        return false;
    }

    /// <summary>Seconds added to every bullet buff: 1 with the burst rifles' option, 2 with their doubling too.</summary>
    public float GetBulletDurationUp()
    {
        if (!IsSetOptionApplying(EquipmentType.RifleBurst, SetOptionType.W_BulletDurationUp1)) return 0f;
        return IsSetOptionApplying(EquipmentType.RifleBurst, SetOptionType.W_BulletSetOptionsX2) ? 2f : 1f;
    }

    /// <summary>How much less a flame-thrower holder takes per burning infector: 0.05 each, at most 0.8.</summary>
    public float GetTakeDamageScaleDownPerFlamingBane(EquipmentType type)
    {
        if (type != EquipmentType.Flame || !IsSetOptionApplying(type, SetOptionType.L_TakeDamageScaleDown5PerFlamingBane)) return 0f;
        var banes = WorldRegistry.Inst.GetBanes();
        int burning = 0;
        for (int i = 0; i < banes.Count; i++)
            if (banes[i].IsFlaming) burning++;
        return MathF.Min(0.8f, 0.05f * burning);
    }
}
