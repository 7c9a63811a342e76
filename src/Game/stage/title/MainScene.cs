using Engine;
using Engine.UI;
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Core.Utils;
using Game.Services.Ads;
using Game.Services.Analytics;
using Game.Services.Config;
using Game.Services.Network;
using Game.Services.Social;
using Game.Services.Utils;
using Game.Stage.Flow;
using Game.Stage.Managers;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.Stage.Title;

/// <summary>The continuation of the login and load: true once the game data is loaded, false when it stopped.</summary>
public delegate void LoginLoadCallback(bool loaded);

/// <summary>
/// The title scene's component: it prepares the screen and the services, chooses the language and offers the
/// title buttons. The first button of a run that needs the game data checks the internet, signs in and loads the
/// saved game (from the cloud on Android, else from the local store) before it does its work; starting the game
/// then makes a new corps when there is none and loads the game scene.
/// </summary>
public sealed class MainScene : Component
{
    static LiveRef<MainScene> slot;

    /// <summary>The title component while the title scene runs; none in a game scene.</summary>
    public static MainScene? inst => slot.Get();

    /// <summary>The game data was loaded (or reset) in this run of the program; kept across returns to the title.</summary>
    public static bool isGameDataLoaded;

    /// <summary>The login and load finished on this title screen.</summary>
    public bool isLoginLoadDone;

    /// <summary>The checked cloud copy, kept only while it is to replace the local progress.</summary>
    internal CloudGameData? cloudGameData;

    /// <summary>Parent of the title's message boxes, the wait overlay, the loading panel and the panels it opens.</summary>
    public RectTransform? rootPanel;

    public Text? resetBtnText, reviewBtnText, attendanceBtnText, rankBtnText, youtuberBtnText, communityBtnText, startText;
    public Image? titleImage;

    /// <summary>The four pieces of a new corps, in the order they are made.</summary>
    public static readonly string[] startingEquipment = ["Knife_British", "Pistol_Colt", "RifleSingle_G43", "RifleSingle_GarandM1"];

    /// <summary>The commander of a new corps and the soldiers that join it at once.</summary>
    public const int startingSoldiers = 3;

    protected override void Awake() => slot = this;

    protected override void OnDestroy()
    {
        if (slot.Get() == this) slot = default;
    }

    /// <summary>Forgets that the game data was loaded, as at the start of the program.</summary>
    internal static void Reset() => isGameDataLoaded = false;

    protected override void Start()
    {
        InitScreen();
        CheckServiceInstances();
        AnalyticsHelper.CheckDependencies(static status =>
        {
            if (status == AnalyticsDependencyStatus.Available) Log.Info("Analytics dependencies are available.");
            else Log.Error("Could not resolve all analytics dependencies: " + status);
        });
        SoundManager.Inst.PlayBgm(BgmType.Main);
        if (CurrentLanguage.ChooseAtStartUp(Device.systemLanguage) == LanguageType.Eng) ApplyEnglishTexts();
    }

    protected override void Update() => ManagerHost.Inst.Update();

    static void InitScreen()
    {
        Device.keepScreenOn = true;
        Device.targetFrameRate = StoredSettings.GetInt(SettingKeys.fps, SettingKeys.defaultFps);
    }

    // Reading a helper makes it; the first that cannot be made is logged and the rest are left.
    static void CheckServiceInstances()
    {
        if (AdHelper.Instance == null)
        {
            Log.Error("Create to AdModule is failed.");
            return;
        }
        if (SocialHelper.Instance == null)
        {
            Log.Error("Create to SocialModule is failed.");
            return;
        }
        if (VideoAdHelper.Instance == null) Log.Error("Create to VideoAdModule is failed.");
    }

    // The scene is built with the labels of the language chosen before; a first start in English writes them again.
    void ApplyEnglishTexts()
    {
        Write(resetBtnText, LabelTexts.resetData);
        Write(reviewBtnText, LabelTexts.review);
        Write(attendanceBtnText, LabelTexts.attendance);
        Write(rankBtnText, LabelTexts.ranking);
        Write(youtuberBtnText, LabelTexts.share);
        Write(communityBtnText, LabelTexts.community);
        Write(startText, LabelTexts.titleStart);
        var english = ResourceStorage.Inst?.titleEng;
        if (titleImage != null && english != null) titleImage.sprite = english;
    }

    static void Write(Text? label, string text)
    {
        if (label != null) label.text = text;
    }

    static void Click() => SoundManager.Inst.PlayEffect(null, SoundEffectType.BtnClick);

    public void OnClickedStartBtn() => WithGameData(StartGame);

    public void OnClickedAttendanceBtn() => WithGameData(() => PanelFactory.CreateAttendancePanel(rootPanel));

    public void OnClickedRankBtn() => WithGameData(ShowLeaderboard);

    public void OnClickedResetDataBtn()
    {
        Click();
        if (isGameDataLoaded || isLoginLoadDone) ResetData();
        else LoginLoadProcess1(loaded => { if (loaded) ResetData(); });
    }

    /// <summary>The desktop has no store application to open; the press is recorded all the same.</summary>
    public void OnClickedReviewBtn()
    {
        Click();
        AnalyticsHelper.ReviewBtn_Click(true);
    }

    public void OnClickedCommunityBtn()
    {
        Click();
        AnalyticsHelper.CafeBtn_Click(true);
        Device.OpenUrl(ServiceConfig.Current.communityPageUrl);
    }

    public void OnClickedYoutuberBtn()
    {
        Click();
        PanelFactory.CreateYoutuberList(rootPanel);
    }

    // The button's work at once when the game data is loaded, else after the login and load.
    void WithGameData(Action work)
    {
        Click();
        if (isGameDataLoaded) work();
        else LoginLoadProcess1(loaded => { if (loaded) work(); });
    }

    void ShowLeaderboard()
    {
        SocialHelper.Instance.ShowLeaderboardUI();
        AnalyticsHelper.Leaderboard_Open();
    }

    /// <summary>The internet check; without a connection a box says so and the button's work is not done.</summary>
    internal void LoginLoadProcess1(LoginLoadCallback callback)
    {
        ProcessWait.Show(rootPanel);
        bool answered = false;
        StartRoutine(InternetCheck.IsInternetConnected(connected =>
        {
            if (answered) return;
            answered = true;
            ProcessWait.Hide(false);
            if (connected) LoginLoadProcess2(callback);
            else
            {
                PanelFactory.CreateBoxMessage(rootPanel, MessageTexts.internetConnectionFailed, null);
                callback(false);
            }
        }));
    }

    /// <summary>The sign-in, skipped on a PC and when signed in already; a failed sign-in is told and loading goes on.</summary>
    void LoginLoadProcess2(LoginLoadCallback callback)
    {
        if (PlatformCheck.IsPC() || SocialHelper.Instance.IsLogined())
        {
            LoginLoadProcess3(callback);
            return;
        }
        ProcessWait.Show(rootPanel);
        bool answered = false;
        SocialHelper.Instance.Login(ok =>
        {
            if (answered) return;
            answered = true;
            ProcessWait.Hide(false);
            if (ok) LoginLoadProcess3(callback);
            else PanelFactory.CreateBoxMessage(rootPanel, MessageTexts.loginFailed, () => LoginLoadProcess3(callback));
        });
    }

    /// <summary>The cloud copy on Android; every other platform loads the local store.</summary>
    void LoginLoadProcess3(LoginLoadCallback callback)
    {
        if (!PlatformCheck.IsAndroid())
        {
            FinishLoginLoad(callback);
            return;
        }
        ProcessWait.Show(rootPanel);
        bool answered = false;
        SocialHelper.Instance.LoadFromCloud(GameDataKeys.cloudSaveName, text =>
        {
            if (answered) return;
            answered = true;
            ProcessWait.Hide(false);
            OnLoadedFromCloud(text, callback);
        });
    }

    /// <summary>
    /// The cloud's answer: a failure, or a copy that is refused as a whole, is told and the local store is loaded
    /// untouched; a sound copy replaces the local progress only on a device still at stage level 1 or when it came
    /// from another installation.
    /// </summary>
    internal void OnLoadedFromCloud(string text, LoginLoadCallback callback)
    {
        cloudGameData = null;
        if (text.StartsWith("@Error", StringComparison.Ordinal))
        {
            PanelFactory.CreateBoxMessage(rootPanel, MessageTexts.cloudGameDataLoadFailed, () => FinishLoginLoad(callback));
            return;
        }
        if (text.Length > 0)
        {
            var copy = CloudGameData.Parse(text);
            if (copy == null)
            {
                PanelFactory.CreateBoxMessage(rootPanel, MessageTexts.cloudGameDataLoadFailed, () => FinishLoginLoad(callback));
                return;
            }
            if (GameData.SafeLoadInt(GameDataKeys.BaneLevel, 1) > 1)
            {
                string local = GameData.SafeLoadString(GameDataKeys.UUID), cloud = copy.UUID ?? "";
                if (local.Length > 0 && cloud.Length > 0 && local != cloud) cloudGameData = copy;
            }
            else cloudGameData = copy;
        }
        FinishLoginLoad(callback);
    }

    void FinishLoginLoad(LoginLoadCallback callback)
    {
        isLoginLoadDone = true;
        GameData.Inst.Load(cloudGameData);
        cloudGameData = null;
        isGameDataLoaded = true;
        callback(true);
    }

    /// <summary>A new corps when the game data holds no soldier, then the game scene of the stage level.</summary>
    internal void StartGame()
    {
        var data = GameData.Inst;
        if (data.SoldierInfos.Count == 0) CreateNewCorps(data);
        if (PlatformCheck.IsAndroid()) data.UUID = Device.uniqueId;
        ManagerHost.Inst.LoadGameScene(rootPanel, true);
    }

    // The commander, three soldiers waiting to be deployed and four pieces of equipment. The pieces are made only to
    // fill in their records, so they go again with everything else the registry and the pool hold.
    internal static void CreateNewCorps(GameData data)
    {
        data.AddSoldierInfo(new StoredSoldierInfo
        {
            id = UniqueId.Next(),
            soldierIndex = 0,
            groupType = SoldierGroupType.US,
            level = 1,
            isCommander = true,
        });
        for (int position = 0; position < startingSoldiers; position++)
        {
            GameBalance.GetNextCreateSoldierInfo(position, out var army, out int soldierIndex);
            data.AddSoldierInfo(new StoredSoldierInfo
            {
                id = UniqueId.Next(),
                soldierIndex = soldierIndex,
                groupType = army,
                level = 1,
                isAlived = false,
            });
        }
        foreach (string name in startingEquipment)
        {
            var info = new StoredEquipmentInfo { id = UniqueId.Next(), prefabName = name, isNew = false };
            EquipmentFactory.Create(info, null);
            data.AddEquipmentInfo(info);
        }
        WorldRegistry.Inst.Reset();
        Pool.Current.DespawnAll();
    }

    // Three questions, each asked only after a yes to the one before; the data keeps gold, gems and purchases.
    void ResetData() => Ask(MessageTexts.resetData1, () => Ask(MessageTexts.resetData2, () => Ask(MessageTexts.resetData3, ResetDataDone)));

    void Ask(string question, Action onYes) => PanelFactory.CreateBoxOx(rootPanel, question, yes => { if (yes) onYes(); });

    void ResetDataDone()
    {
        GameData.Inst.ResetData();
        GameData.Inst.SaveAll(true);
        PanelFactory.CreateBoxMessage(rootPanel, MessageTexts.resetDataDone, null);
        isGameDataLoaded = true;
        AnalyticsHelper.GameData_Reset();
    }
}
