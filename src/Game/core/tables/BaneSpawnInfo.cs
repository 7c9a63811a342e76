using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>What infector to spawn.</summary>
public sealed class BaneSpawnInfo
{
    public BaneType type;
    public BaneBehaviourType behaviourType;
    /// <summary>The two-digit model number ("01" and up) from which the infector factory builds the template key.</summary>
    public string prefabName = "";
    public int level = 1;
    public int mergeLevel = 1;
    public bool isElite;
    public int spawnAreaIndex;
    /// <summary>Set for the last ten infectors of a round.</summary>
    public bool enableRunSound;
}
