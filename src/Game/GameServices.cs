using Game.Combat.Banes.Options;
using Game.Combat.Soldiers.States;
using Game.Core.Data;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Core.Utils;
using Game.Services.Ads;
using Game.Services.Analytics;
using Game.Services.Config;
using Game.Services.Social;
using Game.Services.Utils;
using Game.Stage.Areas;
using Game.Stage.Flow;
using Game.Stage.Managers;
using Game.Stage.Registry;
using Game.Stage.Title;
using Game.UI.Panels;

namespace Game;

/// <summary>
/// The one place that starts the game's process-wide instances over: the game data, the current language, the
/// service configuration, the id sequence, the resource holder, the wait cache, the service helpers, the
/// screens the services draw, the world registry, the battle managers and the scene slots they play through, the
/// wait layer's requests, the infector options' battle-wide counts and the count of preparing soldiers. Each instance keeps its own name and is made
/// on first use through it; this drops them all and connects the ones that listen to the game data. The program
/// calls it once at start-up, and every test fixture calls it, so no test hands its state to the next.
/// </summary>
public static class GameServices
{
    public static void Reset()
    {
        Disconnect(GameData.Inst);
        GameData.Reset();
        CurrentLanguage.Reset();
        ServiceConfig.Current = new ServiceConfig();
        UniqueId.Reset();
        ResourceStorage.Reset();
        WaitCache.Reset();
        AnalyticsHelper.Reset();
        SocialHelper.Reset();
        AdHelper.Reset();
        VideoAdHelper.Reset();
        AdPlaceholder.Reset();
        LeaderboardPanel.Reset();
        WorldRegistry.ResetInstance();
        ManagerBase.Reset();
        ManagerHost.Reset();
        MainScene.Reset();
        StaticObjects.Reset();
        FloatingTextHost.Reset();
        ProcessWait.Reset();
        BaneOptionFactory.ResetActiveCounts();
        Prepare.Reset();
        Connect(GameData.Inst);
    }

    // Analytics and the cloud save hear the game data, so the record itself names no service.
    static void Connect(GameData data)
    {
        data.ValueChanged += AnalyticsHelper.OnGameDataChanged;
        data.CloudSaveRequested += SocialHelper.SaveGameData;
    }

    // A record kept by someone after the reset tells nobody any more.
    static void Disconnect(GameData data)
    {
        data.ValueChanged -= AnalyticsHelper.OnGameDataChanged;
        data.CloudSaveRequested -= SocialHelper.SaveGameData;
    }
}
