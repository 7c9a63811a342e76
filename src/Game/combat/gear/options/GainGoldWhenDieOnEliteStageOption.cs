using Game.Core.Data;

namespace Game.Combat.Gear.Options;

/// <summary>The carrier's death pays a hundred gold per stage level, once in the piece's life, on any stage.</summary>
public sealed class GainGoldWhenDieOnEliteStageOption : OptionBase
{
    const int goldPerStageLevel = 100;

    protected override void OnInit() => enableDead = true;

    public override void OnDead()
    {
        if (paramInt <= 0) return;
        PayGold(GameData.Inst.BaneLevel * goldPerStageLevel);
        paramInt--;
        Save();
    }

    public override string GetMetaInfoString() => PayoutsLeftLine();
}
