/*
 * Checks that GameServices.Reset replaces the shared instances and restores the default language
 * and configuration, and that analytics then follow the new game record instead of the old one.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Services.Config;
using Game.Services.Social;

namespace Game.Tests;

public sealed class GameServicesTests : CleanGame
{
    [Fact]
    public void A_reset_starts_every_instance_over_and_the_new_record_is_heard_again()
    {
        var data = GameData.Inst;
        data.SetGold(1);
        CurrentLanguage.type = LanguageType.Eng;
        ServiceConfig.Current = new ServiceConfig { advertSeconds = 9f };
        var social = SocialHelper.Instance;

        GameServices.Reset();

        Assert.NotSame(data, GameData.Inst);
        Assert.Equal(0, GameData.Inst.Gold);
        Assert.Equal(LanguageType.Kor, CurrentLanguage.type);
        Assert.Equal(ServiceConfig.DefaultAdvertSeconds, ServiceConfig.Current.advertSeconds);
        Assert.NotSame(social, SocialHelper.Instance);

        // Capturing starts after the reset, so the log holds only what the two gains cause. The
        // old record's 5 must leave no entry and the new record's 7 exactly one.
        using var log = Log.Capture();
        data.GainGold(5);
        GameData.Inst.GainGold(7);
        Assert.Equal(["analytics {\"event\":\"earn_virtual_currency\",\"virtual_currency_name\":\"gold\",\"value\":7}"],
            log.Entries.Select(e => e.Text));
    }
}
