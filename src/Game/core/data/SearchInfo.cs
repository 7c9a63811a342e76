namespace Game.Core.Data;

/// <summary>One registered search. The members and their order are a stored format.</summary>
public sealed class SearchInfo : IStoredRecord
{
    public uint[] inputSoldiers = [];
    public int inputGold;
    /// <summary>Length in rounds, after the period-down ticket if one was used.</summary>
    public int inputPeriod;
    /// <summary>Expected number of pieces found: the whole part is certain, the fraction a chance of one more.</summary>
    public float equipmentProb;
    /// <summary>The option gauge of the pieces found.</summary>
    public float optionProb;
    public int equipmentLevel;
    /// <summary>Rounds left; <see cref="inputPeriod"/> + 1 at registration, so the search waits one round.</summary>
    public int remainPeriod;
    public bool isUsePeriodDown;

    /// <summary>Registered this round: its soldiers have not left yet.</summary>
    public bool IsWaiting() => inputPeriod < remainPeriod;

    RecordCheck IStoredRecord.Check()
    {
        inputSoldiers ??= [];
        return RecordCheck.Good;
    }
}
