using System.Globalization;
using Game.Core.Data;
using Game.Core.Texts;

namespace Game.Combat.Gear.Options;

/// <summary>
/// Ten stages cleared in a row with the piece in hand pay two hundred gold per stage level, once in the piece's
/// life. The run is kept as text in <see cref="OptionBase.paramString"/>; a death or a real swap of the piece starts it
/// again at "0", taking the piece off to rebuild the stats does not. After the payout the count goes on.
/// </summary>
public sealed class GainGoldWhenKeepAlive10StageOption : OptionBase
{
    const int goldPerStageLevel = 200;
    const int clearsBeforePayout = 9;

    protected override void OnInit()
    {
        enableUnequiped = true;
        enableDead = true;
        enableStageClear = true;
    }

    public override void OnUnequiped(bool isRemoved)
    {
        if (!isRemoved) return;
        paramString = "0";
        Save();
    }

    public override void OnDead()
    {
        paramString = "0";
        Save();
    }

    public override void OnStageClear()
    {
        if (paramInt <= 0) return;
        int cleared = 1;
        if (paramString.Length > 0)
        {
            // Only this option writes the count; a damaged save counts as no stages.
            int before = int.TryParse(paramString, NumberStyles.Integer, CultureInfo.InvariantCulture, out int read) ? read : 0;
            cleared = before + 1;
            if (before == clearsBeforePayout)
            {
                PayGold(GameData.Inst.BaneLevel * goldPerStageLevel);
                paramInt--;
            }
        }
        paramString = cleared.ToString(CultureInfo.InvariantCulture);
        Save();
    }

    public override string GetMetaInfoString()
        => string.Format(CultureInfo.InvariantCulture, OptionTexts.stageClearMetaInfo, paramInt, paramString);
}
