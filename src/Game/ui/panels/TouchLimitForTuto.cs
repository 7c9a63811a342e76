using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// The tutorial's cover: it darkens and blocks the whole screen but the one control a step asks for, or every touch
/// for a line that only explains. Four dark pieces frame the control and leave its rectangle open; for the search
/// inputs that are only shown, and where the control is missing, a clear piece over everything takes every touch.
/// The pieces stand under the battle's root panel in front of the panels made before them, and follow a control
/// that moves (a list entry while its panel slides open or scrolls) in the frames it moves.
/// </summary>
public sealed class TouchLimitForTuto : Component
{
    /// <summary>Far enough to reach past any edge of the screen from any control.</summary>
    const float pieceReach = 10000f;

    /// <summary>The image left free, or none.</summary>
    public Image? target;
    /// <summary>The pieces of the last <see cref="Show"/>: left, right, top, bottom around the target, then the clear cover.</summary>
    public readonly List<GameObject> pieces = new();
    Vector3 lastTargetPosition;
    /// <summary>The world offsets of the left piece's x, the right piece's x, the top piece's y and the bottom piece's y from the target.</summary>
    readonly float[] pieceOffsets = new float[4];

    /// <summary>Replaces the current limit by the limit of <paramref name="kind"/>.</summary>
    public void Show(TouchLimitType kind)
    {
        ClearPieces();
        target = GetTargetImage(kind);
        var template = PanelFactory.Load(PanelTemplatePaths.touchLimitPiece);
        if (template == null) return;
        var root = WorldRegistry.Inst.UiInput?.rootPanel ?? transform.parent;
        var frame = target?.rectTransform;
        if (frame != null)
        {
            float width = frame.sizeDelta.x;
            AddPiece(template, frame, new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(pieceReach, pieceReach));
            AddPiece(template, frame, new Vector2(1f, 0.5f), new Vector2(0f, 0.5f), new Vector2(pieceReach, pieceReach));
            AddPiece(template, frame, new Vector2(0.5f, 1f), new Vector2(0.5f, 0f), new Vector2(width, pieceReach));
            AddPiece(template, frame, new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(width, pieceReach));
            for (int i = 0; i < pieces.Count; i++) pieces[i].transform.SetParent(root, true);
            var at = frame.position;
            lastTargetPosition = at;
            pieceOffsets[0] = pieces[0].transform.position.x - at.x;
            pieceOffsets[1] = pieces[1].transform.position.x - at.x;
            pieceOffsets[2] = pieces[2].transform.position.y - at.y;
            pieceOffsets[3] = pieces[3].transform.position.y - at.y;
            if (kind is not (TouchLimitType.Search2 or TouchLimitType.Search3 or TouchLimitType.Search4)) return;
        }
        var cover = template.Instantiate();
        cover.name = "TouchLimitCover";
        var rt = (RectTransform)cover.transform;
        rt.SetParent(root, false);
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = Vector2.zero;
        rt.sizeDelta = Vector2.zero;
        var image = cover.GetComponent<Image>();
        if (image != null) image.color = new Color(0f, 0f, 0f, 0f);
        pieces.Add(cover);
    }

    void AddPiece(Template template, RectTransform frame, Vector2 anchor, Vector2 pivot, Vector2 size)
    {
        var piece = template.Instantiate();
        var rt = (RectTransform)piece.transform;
        rt.SetParent(frame, false);
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = pivot;
        rt.anchoredPosition = Vector2.zero;
        rt.sizeDelta = size;
        pieces.Add(piece);
    }

    /// <summary>The image that <paramref name="kind"/> leaves free, or none (also for values outside the controls).</summary>
    public static Image? GetTargetImage(TouchLimitType kind)
    {
        var registry = WorldRegistry.Inst;
        var display = registry.UiUpdate;
        var search = registry.SearchPanel;
        var image = kind switch
        {
            TouchLimitType.Stage1 => display?.stageCountImage,
            TouchLimitType.Stage2 => display?.bossStageBtnImage,
            TouchLimitType.Stage3 => display?.bossStageOptionListImage,
            TouchLimitType.Stage4 => display?.bossStageStartBtnImage,
            TouchLimitType.SoldierEquipment1 => display?.soldierPanelBtnImage,
            TouchLimitType.SoldierEquipment2 => GetListItemImage(0),
            TouchLimitType.SoldierEquipment3 => registry.SoldierDetailPanel?.equipmentChangingImage,
            TouchLimitType.SoldierEquipment4 => GetListItemImage(1),
            TouchLimitType.SoldierEquipment5 => GetListItemImage(2),
            TouchLimitType.SoldierEquipment6 => GetListItemImage(3),
            TouchLimitType.Search1 => display?.searchBtnImage,
            TouchLimitType.Search2 => search?.inputSoldierImage,
            TouchLimitType.Search3 => search?.inputGoldImage,
            TouchLimitType.Search4 => search?.inputPeriodImage,
            TouchLimitType.Search5 => search?.startBtnImage,
            _ => null,
        };
        return image.Exists() ? image : null;
    }

    // An entry of the soldier list while the soldier panel is open, otherwise of the equipment list.
    static Image? GetListItemImage(int index)
    {
        var registry = WorldRegistry.Inst;
        var soldiers = registry.SoldierPanel;
        if (soldiers != null && soldiers.IsOpened()) return soldiers.GetItemBgImage(index);
        return registry.EquipmentPanel?.GetItemBgImage(index);
    }

    /// <summary>Destroys every piece.</summary>
    public void ClearPieces()
    {
        for (int i = 0; i < pieces.Count; i++)
            if (pieces[i].Exists()) GameObject.Destroy(pieces[i]);
        pieces.Clear();
    }

    protected override void Update()
    {
        if (!target.Exists() || pieces.Count < 4) return;
        var at = target!.transform.position;
        if (at == lastTargetPosition) return;
        pieces[0].transform.position = new Vector3(at.x + pieceOffsets[0], at.y, 0f);
        pieces[1].transform.position = new Vector3(at.x + pieceOffsets[1], at.y, 0f);
        pieces[2].transform.position = new Vector3(at.x, at.y + pieceOffsets[2], 0f);
        pieces[3].transform.position = new Vector3(at.x, at.y + pieceOffsets[3], 0f);
        lastTargetPosition = at;
    }

    protected override void OnDestroy() => ClearPieces();
}
