using Engine;
using Game.Core.Model;
using Game.Combat.Gear;
using Game.Core.Data;

namespace Game.Stage.Battle;

/// <summary>
/// The battle display and its notice line. So far only what the units, the panels and the stage director call is
/// declared; the display itself fills it in.
/// </summary>
public abstract class UiUpdate : Component
{
    /// <summary>True opens a notice box with the text at once; false queues it on the notice line.</summary>
    public abstract void ShowNoticeMessage(string text, bool showAtOnce);

    /// <summary>Hides the four throw buttons.</summary>
    public abstract void HideThrowBtns();

    /// <summary>Shows the one timer box, made under the battle's root panel when there is none, with a title and seconds.</summary>
    public abstract void ShowTimer(string title, float seconds, bool isForBoost);

    /// <summary>Hides the timer box if there is one.</summary>
    public abstract void HideTimer();

    /// <summary>The first holder of a weapon type came or the last one left: the combination icons are drawn anew.</summary>
    public abstract void NeedUpdateEquipmentSetIcons();

    /// <summary>Whether a mission the stage level has passed still waits for its reward to be taken.</summary>
    public abstract bool IsMissionDoneNotice();

    /// <summary>Blinks the option button while <see cref="IsMissionDoneNotice"/> holds, and stops it otherwise.</summary>
    public abstract void ResetOptionBtnHighlight();

    /// <summary>Redraws the infector gauge: the living infectors against the stage's full count.</summary>
    public abstract void ResetBaneCountGauge();

    /// <summary>The stage name is written anew on the next frame.</summary>
    public abstract void NeedStageNameUpdate();

    /// <summary>Gives every off-screen arrow back to the pool.</summary>
    public abstract void DespawnAllArrows();

    /// <summary>Queues a finished search with the pieces it brought.</summary>
    public abstract void AddSearchResult(SearchInfo info, List<Equipment> equipments);

    /// <summary>Shows the oldest queued search result, if any.</summary>
    public abstract void ShowNextSearchResult();

    /// <summary>The boost icons are refreshed on the next frame.</summary>
    public abstract void ResetBoostIconUpdateTime();

    /// <summary>The game scene is about to be left or loaded again.</summary>
    public abstract void OnPrevGameSceneChange();

    /// <summary>Shows the combination options of <paramref name="type"/> while its icon is held.</summary>
    public abstract void ShowEquipmentSetDesc(EquipmentType type);

    /// <summary>Hides the combination options shown.</summary>
    public abstract void HideEquipmentSetDesc();
}
