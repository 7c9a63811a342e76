using Engine;
using Engine.UI;
using Game.Combat.Actors;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Services.Cameras;
using Game.Services.Visuals;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Stage.Battle;

/// <summary>
/// The full-screen touch surface under every panel and button of the battle, so it hears only the touches no
/// control takes. A tap selects a unit, a second tap on the soldier it commanded holds it; a drag from a soldier
/// moves it to the ground, or onto an infector or drum attacks and, from a medic onto a soldier, heals; a press on
/// the commander aims a throw the other way from the finger, released at the pulled distance; a drag from the
/// ground pans the camera, and the wheel zooms it (on the desktop the wheel is the pinch). While the finger is down
/// a move or throw line follows it and the unit under it is marked as the command's target.
/// </summary>
public sealed class Picking : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IScrollHandler
{
    const float rayLength = 1000f;
    // The highlight of the unit under the finger is asked for by nobody in particular.
    const uint hoverRequester = 0;

    Camera? cam;
    RtsCamera? strategyCamera;
    int pickMask;
    // Set at the press: the unit the gesture started on, still there or not.
    LiveRef<Actor> pickedActor;
    bool isPickedActor;
    LiveRef<ProjectorLine> moveLine;
    LiveRef<ProjectorLine> throwLine;
    Vector2 lastPointerPosition;
    LiveRef<Actor> hoverTarget;
    LiveRef<Actor> lastTouchedSoldier;
    bool ignorePointerUp;
    // Made once: the dispatcher keeps neither, so each gesture fills them again.
    readonly UserEventInfo args = new();
    readonly PointerEventData endHere = new();

    protected override void Start()
    {
        cam = Camera.main;
        strategyCamera = cam?.GetComponent<RtsCamera>();
        pickMask = LayerMasks.soldier | LayerMasks.bane | LayerMasks.oilDrum;
    }

    public void OnPointerDown(PointerEventData e)
    {
        ignorePointerUp = false;
        if (e.objectUnderPointer != gameObject || Input.touchCount > 1) return;
        Send(UserEventType.DeselectActor, null);
        OrderChosenWeaponType(e.position);

        var actor = PickActor(e.position);
        pickedActor = actor;
        isPickedActor = actor != null;
        if (actor != null)
        {
            if (actor.IsThrowable) StartThrow(actor);
            else
            {
                actor.OnSelect();
                if (TypeUtil.IsSoldierTeam(actor.GetActorType())) ShowMoveLine(actor.transform.position);
            }
        }
        lastPointerPosition = e.position;
        hoverTarget = default;
    }

    // After a double tap on a combination icon: every living soldier but the commander holding that type moves here.
    void OrderChosenWeaponType(Vector2 screen)
    {
        var cover = MedicCoverManager.Inst;
        var type = cover.GetClickingType();
        if (type == EquipmentType.NumOfType) return;
        var point = PickPoint(screen, LayerMasks.ground);
        if (point != Vector3.zero)
        {
            var soldiers = WorldRegistry.Inst.GetSoldiers();
            for (int i = 0; i < soldiers.Count; i++)
            {
                var soldier = soldiers[i];
                if (soldier.IsDead || soldier.GetActorType() == ActorType.Commander) continue;
                var weapon = soldier.GetHadEquipment();
                if (weapon == null || weapon.IsBasicEquipment() || weapon.type != type) continue;
                Send(UserEventType.MoveCommandToSoldier, soldier, dest: point);
            }
        }
        cover.DeactiveEquipmentTypeClick();
    }

    void StartThrow(Actor thrower)
    {
        if (thrower is Soldier soldier && (soldier.GetManualCommand() == CommandType.Throw || soldier.IsAutoThrowing()))
        {
            ignorePointerUp = true;
            return;
        }
        ShowThrowLine(thrower.transform.position);
        throwLine.Get()?.SetMaxLength(SoldierBalance.throwAreaRadius);
        var input = WorldRegistry.Inst.UiInput;
        args.throwObjectType = input != null ? input.GetSelectedThrowType() : ThrowObjectType.AmmoBox;
        Send(UserEventType.ThrowCommandToSoldier, thrower);
        WorldRegistry.Inst.UiUpdate?.ShowThrowBtns();
        strategyCamera?.SetEnableZoom(false);
    }

    public void OnDrag(PointerEventData e)
    {
        if (e.objectUnderPointer == gameObject)
        {
            if (Input.touchCount > 1) return;
            if (!isPickedActor) Pan(lastPointerPosition, e.position);
            lastPointerPosition = e.position;
            if (throwLine.Exists && pickedActor.Get() is { } thrower) Aim(thrower);
        }
        else if (e.objectUnderPointer != null && (throwLine.Exists || moveLine.Exists))
        {
            // The finger went onto a control: the gesture ends there, as if it had been lifted.
            endHere.position = e.position;
            endHere.objectUnderPointer = gameObject;
            OnPointerUp(endHere);
            ignorePointerUp = true;
        }
    }

    // The ground follows the finger, at half to one and a half times its speed by the camera speed setting.
    void Pan(Vector2 from, Vector2 to)
    {
        var director = WorldRegistry.Inst.Director;
        if (strategyCamera == null || (director != null && director.IsCameraLock())) return;
        var p0 = PickPoint(from, LayerMasks.camera);
        var p1 = PickPoint(to, LayerMasks.camera);
        if (p0 == Vector3.zero || p1 == Vector3.zero) return;
        float speed = StoredSettings.GetFloat(SettingKeys.cameraSpeed, SettingKeys.defaultCameraSpeed);
        var offset = new Vector3(p0.x - p1.x, 0f, p0.z - p1.z);
        strategyCamera.AddLocalTargetPosition(offset * (speed - 0.5f + 1f));
    }

    // The commander faces away from the finger, and the throw flies the way it faces: the player aims by pulling back.
    void Aim(Actor thrower)
    {
        var ground = PickPoint(lastPointerPosition, LayerMasks.ground);
        if (ground == Vector3.zero) return;
        var v = thrower.transform.position - ground;
        if (v.magnitude <= SoldierBalance.throwMinDistance) return;
        var flat = new Vector3(v.x, 0f, v.z);
        if (flat.sqrMagnitude > 0f) thrower.transform.rotation = Quaternion.LookRotation(flat.normalized);
    }

    protected override void Update()
    {
        if (moveLine.Get() is { } line)
        {
            if (pickedActor.Get() is not { } mover)
            {
                HideMoveLine();
                return;
            }
            ShowMoveLine(mover.transform.position);
            line.SetEndPosition(PickPoint(lastPointerPosition, LayerMasks.ground));
            HighlightUnder(mover);
        }
        if (throwLine.Get() is { } aim)
        {
            if (pickedActor.Get() is { } thrower)
            {
                ShowThrowLine(thrower.transform.position);
                aim.SetEndPosition(PickPoint(lastPointerPosition, LayerMasks.ground));
            }
            else
            {
                HideThrowLine();
                WorldRegistry.Inst.GetCommander()?.ThrowCancel(false);
            }
        }
    }

    // Infectors and drums are marked for every soldier, other soldiers only for a medic.
    void HighlightUnder(Actor mover)
    {
        var under = PickActor(lastPointerPosition);
        if (under == null)
        {
            RemoveHighlight();
            return;
        }
        if (under.Id == mover.Id) return;
        RemoveHighlight();
        bool soldierMover = TypeUtil.IsSoldierTeam(mover.GetActorType());
        if (!soldierMover || !TypeUtil.IsSoldierTeam(under.GetActorType()) || (mover is Soldier s && s.IsMedic()))
        {
            var marks = AttachManager.Inst;
            marks.Attach(hoverRequester, under, marks.GetCommandTargetColor(under));
            hoverTarget = under;
        }
    }

    void RemoveHighlight()
    {
        if (hoverTarget.Get() is not { } marked) return;
        var marks = AttachManager.Inst;
        marks.Detach(hoverRequester, marked, marks.GetCommandTargetColor(marked));
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (ignorePointerUp) return;
        // Lifted over a control that came up under the finger, or outside the window: the gesture ends without a command.
        if (e.objectUnderPointer != gameObject)
        {
            CancelGesture();
            return;
        }
        bool wasThrow = throwLine.Exists;
        if (wasThrow) ReleaseThrow(e.position);
        HideThrowLine();
        HideMoveLine();
        RemoveHighlight();

        var picked = pickedActor.Get();
        if (wasThrow || picked == null)
        {
            lastTouchedSoldier = default;
            return;
        }
        Command(picked, PickActor(e.position), e.position);
    }

    void ReleaseThrow(Vector2 screen)
    {
        if (pickedActor.Get() is Soldier thrower)
        {
            var ground = PickPoint(screen, LayerMasks.ground);
            float d = ground == Vector3.zero ? 0f : Vector3.Distance(thrower.transform.position, ground);
            // Nothing pulled (or no ground under the finger) is no throw; a zero distance would leave the throw waiting.
            if (d > 0f) thrower.SetThrowDistance(d);
            else thrower.ThrowCancel(false);
        }
        WorldRegistry.Inst.UiUpdate?.HideThrowBtns();
        strategyCamera?.SetEnableZoom(true);
    }

    void CancelGesture()
    {
        if (throwLine.Exists)
        {
            WorldRegistry.Inst.GetCommander()?.ThrowCancel(false);
            strategyCamera?.SetEnableZoom(true);
        }
        HideThrowLine();
        HideMoveLine();
        RemoveHighlight();
    }

    void Command(Actor picked, Actor? released, Vector2 screen)
    {
        bool soldierPicked = TypeUtil.IsSoldierTeam(picked.GetActorType());
        if (released != null && released.Id == picked.Id)
        {
            Tap(picked, soldierPicked);
            return;
        }
        if (released != null)
        {
            if (!soldierPicked)
            {
                lastTouchedSoldier = default;
                return;
            }
            var releasedType = released.GetActorType();
            if (!TypeUtil.IsSoldierTeam(releasedType))
            {
                if (TypeUtil.IsBaneTeam(releasedType) || releasedType == ActorType.OilDrum)
                    Send(UserEventType.AttackCommandToSoldier, picked, released);
                lastTouchedSoldier = picked;
                return;
            }
            if (picked is Soldier medic && medic.IsMedic())
            {
                Send(UserEventType.HealCommandToSoldier, picked, released);
                lastTouchedSoldier = picked;
                return;
            }
        }
        else if (!soldierPicked)
        {
            lastTouchedSoldier = default;
            return;
        }
        var point = PickPoint(screen, LayerMasks.ground);
        if (point != Vector3.zero) Send(UserEventType.MoveCommandToSoldier, picked, dest: point);
        lastTouchedSoldier = picked;
    }

    void Tap(Actor picked, bool soldierPicked)
    {
        if (soldierPicked)
        {
            if (lastTouchedSoldier.Get() is { } last && last.Id == picked.Id)
            {
                Send(UserEventType.HoldCommandToSoldier, picked);
                lastTouchedSoldier = default;
            }
            else
            {
                Send(UserEventType.SelectSoldier, picked);
                lastTouchedSoldier = picked;
            }
        }
        else if (TypeUtil.IsBaneTeam(picked.GetActorType()))
        {
            Send(UserEventType.SelectBane, picked);
            lastTouchedSoldier = default;
        }
    }

    /// <summary>
    /// The wheel over the battle: it zooms, as a pinch does. While a throw is aimed the zoom is off and the wheel
    /// takes the supply buttons' place instead, choosing the next supply, as a second finger would press them.
    /// </summary>
    public void OnScroll(PointerEventData e)
    {
        if (e.objectUnderPointer != gameObject) return;
        if (!throwLine.Exists) strategyCamera?.Zoom(e.scrollDelta.y);
        else if (e.scrollDelta.y != 0f) WorldRegistry.Inst.UiInput?.SelectNextThrowType(e.scrollDelta.y < 0f);
    }

    void Send(UserEventType type, Actor? actor, Actor? target = null, Vector3 dest = default)
    {
        args.actor = actor;
        args.target = target;
        args.dest = dest;
        args.isThrowCameraActionOn = false;
        args.isAutoThrow = false;
        UserEventDispatcher.Execute(type, args);
        args.actor = args.target = null;
    }

    /// <summary>The unit under the screen point: the actor of the first soldier, infector or drum the view's ray meets.</summary>
    Actor? PickActor(Vector2 screen)
    {
        if (!Ray(screen, out var origin, out var direction)) return null;
        if (!Physics.Raycast(origin, direction, out var hit, rayLength, pickMask)) return null;
        return hit.collider.gameObject.GetComponentInParent<Actor>();
    }

    /// <summary>Where the view's ray through the screen point meets the layers of <paramref name="mask"/>; the zero vector on a miss.</summary>
    Vector3 PickPoint(Vector2 screen, int mask)
    {
        if (!Ray(screen, out var origin, out var direction)) return Vector3.zero;
        return Physics.Raycast(origin, direction, out var hit, rayLength, mask) ? hit.point : Vector3.zero;
    }

    // An orthographic view: every ray runs along the camera's forward from the screen point on the near plane.
    bool Ray(Vector2 screen, out Vector3 origin, out Vector3 direction)
    {
        if (cam == null)
        {
            origin = direction = Vector3.zero;
            return false;
        }
        origin = cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0f));
        direction = cam.transform.forward;
        return true;
    }

    void ShowMoveLine(Vector3 start) => ShowLine(ref moveLine, TemplatePaths.moveLine, "Not found moveLinePrefab.", start);

    void ShowThrowLine(Vector3 start) => ShowLine(ref throwLine, TemplatePaths.throwLine, "Not found throwLinePrefab.", start);

    void HideMoveLine() => HideLine(ref moveLine);

    void HideThrowLine() => HideLine(ref throwLine);

    static void ShowLine(ref LiveRef<ProjectorLine> line, string path, string missing, Vector3 start)
    {
        if (line.Get() is { } shown)
        {
            shown.transform.position = start;
            return;
        }
        var template = TemplateLoader.Load(path);
        if (template == null)
        {
            Log.Error(missing);
            return;
        }
        line = Pool.Current.Spawn(template, start, template.rotation).GetComponent<ProjectorLine>();
    }

    static void HideLine(ref LiveRef<ProjectorLine> line)
    {
        if (line.Get() is { } shown) Pool.Current.Despawn(shown.gameObject);
        line = default;
    }
}
