using Game.Core.Model;

namespace Game.Core.Data;

/// <summary>How a stored value of the game data changed.</summary>
public enum GameDataChangeKind
{
    /// <summary>Set to a new value (a setter, a list operation, a cloud load, a reset).</summary>
    Set,
    /// <summary>A currency grew by <see cref="GameDataChange.amount"/>.</summary>
    Earned,
    /// <summary>A currency shrank by <see cref="GameDataChange.amount"/> for <see cref="GameDataChange.spendType"/>.</summary>
    Spent,
}

/// <summary>Which stored value of the game data changed, and how; the value itself is read from the record.</summary>
public readonly struct GameDataChange
{
    /// <summary>The stored key of the value, one of <see cref="GameDataKeys"/>.</summary>
    public readonly string key;
    public readonly GameDataChangeKind kind;
    /// <summary>What was earned or spent; 0 for a plain set.</summary>
    public readonly int amount;
    public readonly SpendType spendType;

    public GameDataChange(string key, GameDataChangeKind kind, int amount = 0, SpendType spendType = default)
    {
        this.key = key;
        this.kind = kind;
        this.amount = amount;
        this.spendType = spendType;
    }
}

/// <summary>Told after a change of the game data has been written through to stored settings.</summary>
public delegate void GameDataChangedHandler(GameData data, in GameDataChange change);
