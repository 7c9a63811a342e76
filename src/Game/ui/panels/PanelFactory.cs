using Engine;
using Engine.UI;
using Game.Combat.Actors.Buffs;
using Game.Combat.Banes;
using Game.Combat.Banes.Options;
using Game.Combat.Gear;
using Game.Combat.Gear.Options;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.UI.Panels;

/// <summary>
/// Makes every panel, box, list item and marker of the interface from its template: pooled kinds come from the
/// pool at the template's own placement and are attached to the parent keeping it, the kinds destroyed when they
/// close are built fresh as the parent's last child. Each operation then runs the panel's own set-up and returns
/// the panel. A template that is missing is logged and gives none; nothing else happens. The factory keeps no
/// state and never looks for a panel already open: boxes stack, and callers that allow one panel of a kind ask
/// the world registry first.
/// </summary>
public static class PanelFactory
{
    public static BoxMessage? CreateBoxMessage(Transform? parent, string text, Action? callback)
    {
        var box = Spawn<BoxMessage>(PanelTemplatePaths.boxMessage, parent);
        box?.Set(text, callback);
        return box;
    }

    public static BoxOx? CreateBoxOx(Transform? parent, string text, Action<bool>? callback)
    {
        var box = Spawn<BoxOx>(PanelTemplatePaths.boxOx, parent);
        box?.Set(text, callback);
        return box;
    }

    /// <summary>The one-or-three box; <paramref name="buy"/> false offers to use, true to buy.</summary>
    public static BoxOneThree? CreateBoxOneThree(Transform? parent, string text, bool buy, Action<OneThreeChoice>? callback)
    {
        var box = Spawn<BoxOneThree>(PanelTemplatePaths.boxOneThree, parent);
        box?.Set(text, buy, callback);
        return box;
    }

    public static BoxAdOrVoucher? CreateBoxAdOrVoucher(Transform? parent, string text, Action<AdOrVoucherChoice>? callback)
    {
        var box = Spawn<BoxAdOrVoucher>(PanelTemplatePaths.boxAdOrVoucher, parent);
        box?.Set(text, callback);
        return box;
    }

    public static NameInput? CreateNameInput(Transform? parent, Action<bool, string>? callback)
    {
        var box = Spawn<NameInput>(PanelTemplatePaths.nameInput, parent);
        box?.Set(callback);
        return box;
    }

    public static Fade? CreateFade(Transform? parent, float duration, Action? callback)
    {
        var fade = Instantiate<Fade>(PanelTemplatePaths.fade, parent);
        fade?.Set(duration, callback);
        return fade;
    }

    public static Dialog? CreateDialog(Transform? parent)
    {
        var dialog = Instantiate<Dialog>(PanelTemplatePaths.dialog, parent);
        dialog?.OpenCloseAnimation();
        return dialog;
    }

    public static EquipmentBoxResult? CreateEquipmentBoxResult(Transform? parent, List<Equipment> equipments)
    {
        var result = Spawn<EquipmentBoxResult>(PanelTemplatePaths.equipmentBoxResult, parent);
        result?.Set(equipments);
        return result;
    }

    public static SceneLoading? CreateSceneLoading(Transform? parent) => Instantiate<SceneLoading>(PanelTemplatePaths.sceneLoading, parent);

    /// <summary>The timer box, at the local x of a boost's (<paramref name="forBoost"/>) or a buff's timer.</summary>
    public static Timer? CreateTimer(Transform? parent, bool forBoost)
    {
        var timer = Spawn<Timer>(PanelTemplatePaths.timer, parent);
        if (timer?.transform is RectTransform rt)
            rt.anchoredPosition = new Vector2(forBoost ? Timer.forBoostXPosition : Timer.forBuffXPosition, rt.anchoredPosition.y);
        return timer;
    }

    public static BoostIcon? CreateBoostIcon(Transform? parent)
    {
        var icon = Spawn<BoostIcon>(PanelTemplatePaths.boostIcon, parent);
        if (icon == null) return null;
        icon.OpenCloseAnimation();
        PanelSounds.AddBoost();
        return icon;
    }

    public static BuffIcon? CreateBuffIcon(Transform? parent, Buff? buff)
    {
        var icon = Spawn<BuffIcon>(PanelTemplatePaths.buffIcon, parent);
        icon?.Reset(buff);
        return icon;
    }

    public static TipPanel? CreateTipPanel(Transform? parent)
    {
        var panel = Spawn<TipPanel>(PanelTemplatePaths.tipPanel, parent);
        panel?.ResetScrollView();
        return panel;
    }

    public static TipItem? CreateTipItem(Transform? parent) => Spawn<TipItem>(PanelTemplatePaths.tipItem, parent);

    /// <summary>The option settings; the caller opens it.</summary>
    public static OptionPanel? CreateOptionPanel(Transform? parent) => Spawn<OptionPanel>(PanelTemplatePaths.optionPanel, parent);

    public static MissionPanel? CreateMissionPanel(Transform? parent)
    {
        var panel = Spawn<MissionPanel>(PanelTemplatePaths.missionPanel, parent);
        panel?.ResetScrollView();
        return panel;
    }

    public static MissionItem? CreateMissionItem(Transform? parent) => Spawn<MissionItem>(PanelTemplatePaths.missionItem, parent);

    public static MissionRewardItem? CreateMissionRewardItem(Transform? parent) =>
        Spawn<MissionRewardItem>(PanelTemplatePaths.missionRewardItem, parent);

    /// <summary>A new attendance panel each time; it opens itself when it first runs.</summary>
    public static AttendancePanel? CreateAttendancePanel(Transform? parent) =>
        Instantiate<AttendancePanel>(PanelTemplatePaths.attendancePanel, parent);

    public static EquipmentBookPanel? CreateEquipmentBookPanel(Transform? parent)
    {
        var panel = Spawn<EquipmentBookPanel>(PanelTemplatePaths.equipmentBookPanel, parent);
        panel?.ResetScrollView();
        return panel;
    }

    public static EquipmentSetDescPanel? CreateEquipmentSetDescPanel(Transform? parent) =>
        Spawn<EquipmentSetDescPanel>(PanelTemplatePaths.equipmentSetDescPanel, parent);

    /// <summary>The creators list, new each time; it asks for the list when it first runs and is destroyed when it has closed.</summary>
    public static YoutuberList? CreateYoutuberList(Transform? parent) =>
        Instantiate<YoutuberList>(PanelTemplatePaths.youtuberListPanel, parent);

    /// <summary>One creator of the list, as the last of its tiles.</summary>
    public static YoutuberItem? CreateYoutuberItem(Transform? parent) =>
        Instantiate<YoutuberItem>(PanelTemplatePaths.youtuberItem, parent);

    // The soldier screens, the searches, the boss stage block and the infector detail

    /// <summary>A soldier's card, unattached: the caller puts it into its grid.</summary>
    public static SoldierItem? CreateSoldierItem(StoredSoldierInfo info)
    {
        var item = Spawn<SoldierItem>(PanelTemplatePaths.soldierItem, null);
        item?.Reset(info);
        return item;
    }

    /// <summary>The soldier's detail; the caller opens it.</summary>
    /// <summary>A notice with its text, opening.</summary>
    public static NoticeMessage? CreateNoticeMessage(Transform? parent, string text)
    {
        var notice = Spawn<NoticeMessage>(PanelTemplatePaths.noticeMessage, parent);
        if (notice == null) return null;
        notice.Set(text);
        notice.OpenCloseAnimation();
        return notice;
    }

    /// <summary>An off-screen arrow of the battle display: its rectangle.</summary>
    public static RectTransform? CreateArrow(Transform? parent)
    {
        var template = Load(PanelTemplatePaths.arrow);
        if (template == null) return null;
        var go = Pool.Current.Spawn(template, parent);
        if (go.transform is RectTransform rt) return rt;
        Log.Error(PanelTemplatePaths.arrow + " has no RectTransform.");
        Pool.Current.Despawn(go);
        return null;
    }

    public static SoldierDetailPanel? CreateSoldierDetailPanel(Transform? parent, Soldier soldier)
    {
        var panel = Spawn<SoldierDetailPanel>(PanelTemplatePaths.soldierDetailPanel, parent);
        panel?.Reset(soldier);
        return panel;
    }

    /// <summary>The infector's detail; the caller opens it.</summary>
    public static BaneDetailPanel? CreateBaneDetailPanel(Transform? parent, Bane bane)
    {
        var panel = Spawn<BaneDetailPanel>(PanelTemplatePaths.baneDetailPanel, parent);
        panel?.Reset(bane);
        return panel;
    }

    /// <summary>One row of the boss stage's options, unattached: the caller puts it into its column.</summary>
    public static BaneOptionItem? CreateBaneOptionItem(BaneOption option)
    {
        var item = Spawn<BaneOptionItem>(PanelTemplatePaths.baneOptionItem, null);
        item?.Set(option);
        return item;
    }

    /// <summary>A piece's tile, unattached: the caller puts it where it shows it.</summary>
    public static EquipmentItem? CreateEquipmentItem(Equipment equipment)
    {
        var item = Spawn<EquipmentItem>(PanelTemplatePaths.equipmentItem, null);
        item?.Reset(equipment);
        return item;
    }

    /// <summary>The all-equipment panel, opening.</summary>
    public static AllEquipPanel? CreateAllEquipPanel(Transform? parent)
    {
        var panel = Spawn<AllEquipPanel>(PanelTemplatePaths.allEquipPanel, parent);
        panel?.OpenCloseAnimation();
        return panel;
    }

    public static SearchSoldierItem? CreateSearchSoldierItem(Transform? parent) =>
        Spawn<SearchSoldierItem>(PanelTemplatePaths.searchSoldierItem, parent);

    public static SearchingItem? CreateSearchingItem(Transform? parent) => Spawn<SearchingItem>(PanelTemplatePaths.searchingItem, parent);

    /// <summary>A finished search's result; <see cref="SearchResult.Set"/> fills and opens it.</summary>
    public static SearchResult? CreateSearchResult(Transform? parent) => Spawn<SearchResult>(PanelTemplatePaths.searchResult, parent);

    public static EquipmentDetailPanel? CreateEquipmentDetailPanel(Transform? parent, Equipment equipment)
    {
        var panel = Spawn<EquipmentDetailPanel>(PanelTemplatePaths.equipmentDetailPanel, parent);
        panel?.Reset(equipment);
        return panel;
    }

    public static EquipmentOptionListPanel? CreateEquipmentOptionListPanel(Transform? parent, Equipment? equipment)
    {
        var panel = Spawn<EquipmentOptionListPanel>(PanelTemplatePaths.equipmentOptionListPanel, parent);
        panel?.Reset(equipment);
        return panel;
    }

    public static EquipmentOptionDescPanel? CreateEquipmentOptionDescPanel(Transform? parent, EquipmentOptionType type, string metaText)
    {
        var panel = Spawn<EquipmentOptionDescPanel>(PanelTemplatePaths.equipmentOptionDescPanel, parent);
        panel?.Reset(type, metaText);
        return panel;
    }

    /// <summary>An option line: <paramref name="option"/>'s value, or without one the range of <paramref name="type"/> at <paramref name="level"/>.</summary>
    public static EquipmentOptionItem? CreateEquipmentOptionItem(Transform? parent, EquipmentOptionType type, int level, OptionBase? option)
    {
        var item = Spawn<EquipmentOptionItem>(PanelTemplatePaths.equipmentOptionItem, parent);
        item?.Set(type, level, option);
        return item;
    }

    /// <summary>The warehouse, made once with the game scene; it stays there, closed, until it is opened.</summary>
    public static EquipmentPanel? CreateEquipmentPanel(Transform? parent) => Instantiate<EquipmentPanel>(PanelTemplatePaths.equipmentPanel, parent);

    /// <summary>The enchant level box for <paramref name="equipment"/>, opening.</summary>
    public static BoxEnchantLevel? CreateBoxEnchantLevel(Transform? parent, Equipment equipment)
    {
        var box = Spawn<BoxEnchantLevel>(PanelTemplatePaths.boxEnchantLevel, parent);
        if (box == null) return null;
        box.Set(equipment);
        box.OpenCloseAnimation();
        return box;
    }

    /// <summary>The break selection box, opening; <paramref name="callback"/> hears the chosen count.</summary>
    public static BreakSelect? CreateBreakSelect(Transform? parent, Action<int>? callback)
    {
        var box = Spawn<BreakSelect>(PanelTemplatePaths.breakSelect, parent);
        box?.Set(callback);
        return box;
    }

    public static AllEquipItem? CreateAllEquipItem(Transform? parent) => Spawn<AllEquipItem>(PanelTemplatePaths.allEquipItem, parent);

    /// <summary>A combination icon of the battle display, opening; the caller sets its type.</summary>
    public static EquipmentSetIcon? CreateEquipmentSetIcon(Transform? parent)
    {
        var icon = Spawn<EquipmentSetIcon>(PanelTemplatePaths.equipmentSetIcon, parent);
        icon?.OpenCloseAnimation();
        return icon;
    }

    public static EquipmentSetDesc? CreateEquipmentSetDesc(Transform? parent) => Spawn<EquipmentSetDesc>(PanelTemplatePaths.equipmentSetDesc, parent);

    /// <summary>The tutorial's touch limit, new each time; it is destroyed when the tutorial lifts it.</summary>
    public static TouchLimitForTuto? CreateTouchLimitForTuto(Transform? parent) =>
        Instantiate<TouchLimitForTuto>(PanelTemplatePaths.touchLimitForTuto, parent);

    /// <summary>The battle's store in the language's own layout, made once when a battle starts; none for another language.</summary>
    public static StorePanel? CreateStorePanel(Transform? parent, LanguageType language) => language switch
    {
        LanguageType.Kor => Instantiate<StorePanel>(PanelTemplatePaths.storePanel, parent),
        LanguageType.Eng => Instantiate<StorePanel>(PanelTemplatePaths.storePanelEng, parent),
        _ => null,
    };

    /// <summary>The template at <paramref name="path"/>, or none with the error line "path is not found.".</summary>
    internal static Template? Load(string path)
    {
        var template = Templates.Current.Load(path);
        if (template == null) Log.Error(path + " is not found.");
        return template;
    }

    /// <summary>A pooled kind: from the pool at the template's placement, attached to the parent keeping it.</summary>
    static T? Spawn<T>(string path, Transform? parent) where T : Component
    {
        var template = Load(path);
        if (template == null) return null;
        var go = Pool.Current.Spawn(template, parent);
        var panel = go.GetComponent<T>();
        if (panel != null) return panel;
        Log.Error(path + " has no " + typeof(T).Name + ".");
        Pool.Current.Despawn(go);
        return null;
    }

    /// <summary>A kind destroyed when it closes: built fresh as the parent's last child.</summary>
    static T? Instantiate<T>(string path, Transform? parent) where T : Component
    {
        var template = Load(path);
        if (template == null) return null;
        var go = template.Instantiate();
        go.transform.SetParent(parent, false);
        var panel = go.GetComponent<T>();
        if (panel != null) return panel;
        Log.Error(path + " has no " + typeof(T).Name + ".");
        GameObject.Destroy(go);
        return null;
    }
}
