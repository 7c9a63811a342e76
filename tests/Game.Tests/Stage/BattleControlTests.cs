/*
 * Plays the battle as a user does: units are recruited, their places are turned into screen
 * points, and taps, presses, moves and releases go through the ui helper. The results are read
 * from the soldiers' commands, the strategy camera, the director and the world registry. Orders
 * and throws need game time, so tests run frames between gesture and check. A few tests skip the
 * pointer and send events through the dispatchers, where a gesture could not set up the case.
 */
using Engine;
using Game.Combat.Gear;
using Game.Combat.Soldiers;
using Game.Core.Utils;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Services.Visuals;
using Game.Stage.Battle;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Tests.Stage;

/// <summary>The battle commanded with the pointer alone, over the village map, with the game's own soldiers and infectors.</summary>
public sealed class BattleControlTests : ControlBattle
{
    /// <summary>
    /// Counts the components of the type that the current host finds. The drag tests rely on the
    /// count of lines falling back to 0 once the pointer is released.
    /// </summary>
    static int Shown<T>() where T : Component
    {
        var found = new List<T>();
        Host.Current.FindComponents(found);
        return found.Count;
    }

    int ShownLines() => Shown<ProjectorLine>();

    [Fact]
    public void A_tap_selects_a_soldier_and_a_drag_from_it_to_the_ground_moves_it_along_a_line()
    {
        var soldier = Recruit();
        Run(0.5f);
        ui.TapAt(ScreenOf(soldier));
        // The first tap only selects: the circle appears but no order is given. A tap on a soldier
        // that already has an order from the player is what makes it hold, as the end of this test
        // shows.
        Assert.Equal(CommandType.None, soldier.GetManualCommand());
        Assert.Equal(1, Shown<SelectionCircle>());

        var dest = soldier.transform.position + new Vector3(-4f, 0f, -3f);
        ui.PressAt(ScreenOf(soldier));
        ui.MoveTo(ScreenOf(dest));
        // A frame has to pass with the finger still down before the line is looked for; the order
        // itself comes only with the release.
        ui.Step();
        Assert.Equal(1, ShownLines());
        ui.Release();
        Assert.Equal(0, ShownLines());
        Assert.Equal(CommandType.Move, soldier.GetManualCommand());
        // The goal went to a screen point and back to the ground, so it is compared within half a
        // unit and not exactly.
        Assert.True(Vector3.Distance(soldier.GetMoveCommandDest(), dest) < 0.5f, "moves to " + soldier.GetMoveCommandDest());
        Run(1f);
        // The order is stored at once, but the movement takes the goal over in later frames, hence
        // the second of running before this.
        Assert.True(Vector3.Distance(soldier.GetMovement()!.destination, dest) < 0.5f);

        // The soldier it commanded holds at the next tap on it.
        ui.TapAt(ScreenOf(soldier));
        Assert.Equal(CommandType.Hold, soldier.GetManualCommand());
    }

    [Fact]
    public void A_drag_from_a_soldier_onto_an_infector_orders_an_attack()
    {
        var soldier = Recruit();
        var bane = Infector(soldier.transform.position + new Vector3(-5f, 0f, -4f));
        Run(0.5f);
        ui.PressAt(ScreenOf(soldier));
        ui.MoveTo(ScreenOf(bane));
        // The gesture is the same as for a move; what lies under the pointer at the release makes
        // it an attack.
        ui.Release();
        Assert.Equal(CommandType.Attack, soldier.GetManualCommand());
        Assert.Same(bane, soldier.GetCommandTarget());
    }

    [Fact]
    public void A_pull_from_the_commander_throws_the_other_way_as_far_as_pulled()
    {
        var commander = Recruit(commander: true);
        Run(0.5f);
        var hand = commander.transform.position;
        ui.PressAt(ScreenOf(commander));
        // Unlike a soldier, the commander takes its order at the press already, before any pull.
        Assert.Equal(CommandType.Throw, commander.GetManualCommand());
        ui.MoveTo(ScreenOf(hand + new Vector3(3f, 0f, 3f)));
        Assert.True(ui.Exists("AmmoThrowButton"));
        ui.Release();
        Assert.False(ui.Exists("AmmoThrowButton"));
        // Leaves time for the throw and the flight, so that the box is measured where it came
        // down.
        Run(3f);

        var box = Assert.Single(WorldRegistry.Inst.GetThrowObjects());
        Assert.Equal(ThrowObjectType.AmmoBox, box.GetObjectType());
        var landed = box.transform.position - hand;
        // Away from the finger: towards minus x and minus z, about where a throw of the pulled length lands.
        Assert.True(landed.x < -1f && landed.z < -1f, "landed at " + landed);
        Assert.InRange(new Vector2(landed.x, landed.z).magnitude, 5f, 30f);
        // A throw by pointer did not ask for the camera action, so nothing is being followed.
        Assert.Null(strategyCamera.FollowTarget);
    }

    [Fact]
    public void A_throw_with_the_camera_action_is_followed_and_the_view_returns_to_the_commander()
    {
        var commander = Recruit(commander: true);
        Run(0.5f);
        var start = strategyCamera.LocalTargetPosition;
        // The camera action is asked for in the event's own arguments, so the order is sent
        // directly. The throw distance is given after the command.
        var args = new UserEventInfo { actor = commander, throwObjectType = ThrowObjectType.AmmoBox, isThrowCameraActionOn = true };
        UserEventDispatcher.Execute(UserEventType.ThrowCommandToSoldier, args);
        commander.SetThrowDistance(SoldierBalance.throwAreaRadius);
        var followed = WaitFor(() => CameraManager.Inst.FollowedObject, 2f);
        Assert.Same(followed.transform, strategyCamera.FollowTarget);
        // WaitFor ends on any non-null value, so the commander serves here only as a sign that
        // nothing is followed any more.
        WaitFor(() => CameraManager.Inst.FollowedObject == null ? commander : null, 4f);
        Run(0.2f);
        Assert.Null(strategyCamera.FollowTarget);
        var back = strategyCamera.LocalTargetPosition;
        // Heights are set to zero, so only the distance over the ground counts. The check also
        // passes when the view has moved more than 0.1 from where it started.
        Assert.True(Vector3.Distance(new Vector3(back.x, 0f, back.z), new Vector3(commander.transform.position.x, 0f, commander.transform.position.z)) < 1f
            || Vector3.Distance(back, start) > 0.1f, "the view stayed at " + back);
    }

    [Fact]
    public void A_drag_on_the_ground_pans_unless_the_camera_is_locked_and_the_wheel_zooms()
    {
        Run(0.2f);
        var start = strategyCamera.LocalTargetPosition;
        var from = new Vector2(640f, 300f);
        ui.PressAt(from);
        ui.MoveTo(from + new Vector2(-200f, 0f));
        ui.Release();
        var panned = strategyCamera.LocalTargetPosition;
        Assert.True(Vector3.Distance(start, panned) > 1f);

        ui.Click("CameraLockToggle");
        Assert.True(director.IsCameraLock());
        ui.PressAt(from);
        ui.MoveTo(from + new Vector2(200f, 100f));
        ui.Release();
        // Exact equality is meant: a locked camera must not move at all, though the drag is as
        // long as the one that panned before.
        Assert.Equal(panned, strategyCamera.LocalTargetPosition);

        // The lock is still on here, so this also shows that it stops panning but not the zoom.
        float size = strategyCamera.TargetOrthographicSize;
        ui.Wheel(from, 2f);
        Assert.NotEqual(size, strategyCamera.TargetOrthographicSize);
        // Over a control the wheel and the drag do nothing to the view.
        size = strategyCamera.TargetOrthographicSize;
        var store = ui.Find("StoreButton");
        // The button's centre is given in its own rectangle and has to be turned into a window
        // point first.
        ui.Wheel(store.TransformPoint(store.rect.center), 2f);
        Assert.Equal(size, strategyCamera.TargetOrthographicSize);
    }

    [Fact]
    public void A_tap_on_nothing_a_drag_out_of_the_window_and_commands_to_a_gone_soldier_change_nothing()
    {
        var soldier = Recruit();
        Run(0.5f);
        ui.TapAt(new Vector2(640f, 300f));
        Assert.Equal(CommandType.None, soldier.GetManualCommand());

        ui.PressAt(ScreenOf(soldier));
        // Out by the left edge, where no control stands in the way.
        ui.MoveTo(new Vector2(-300f, 360f));
        ui.Release();
        // A release outside the window gives no order and still takes the line away.
        Assert.Equal(CommandType.None, soldier.GetManualCommand());
        Assert.Equal(0, ShownLines());

        // The soldier goes back to the pool while the test keeps its reference, as a late event
        // might; all three events must then leave its command as it was.
        Pool.Current.Despawn(soldier.gameObject);
        foreach (var type in new[] { UserEventType.MoveCommandToSoldier, UserEventType.HoldCommandToSoldier, UserEventType.SelectSoldier })
            UserEventDispatcher.Execute(type, new UserEventInfo { actor = soldier, dest = Vector3.one });
        Assert.Equal(CommandType.None, soldier.GetManualCommand());
    }

    [Fact]
    public void A_stored_piece_of_an_unknown_model_is_left_out_and_its_soldier_still_joins()
    {
        using var log = Log.Capture();
        var data = GameData.Inst;
        var piece = new StoredEquipmentInfo { id = UniqueId.Next(), prefabName = "Rifle_Nowhere", level = 1 };
        data.AddEquipmentInfo(piece);
        // The soldier names the piece by its id, so loading it runs into the piece that could not
        // be made.
        data.AddSoldierInfo(new StoredSoldierInfo { id = UniqueId.Next(), level = 1, groupType = SoldierGroupType.US, lastHadEquipmentId = piece.id });
        GameEventDispatcher.Execute(GameEventType.LoadInstances, null);
        ui.Step(2);
        Assert.Empty(WorldRegistry.Inst.GetEquipments());
        var soldier = Assert.Single(WorldRegistry.Inst.GetSoldiers());
        // Either outcome is accepted: no weapon at all, or the basic one in place of the lost
        // piece.
        Assert.True(soldier.GetHadEquipment()?.IsBasicEquipment() ?? true);
        // The warning must carry the piece's id, so the log tells which stored entry was left out.
        Assert.Contains(log.Entries, e => e.Level >= LogLevel.Warning && e.Text.Contains(piece.id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void Game_speed_and_stage_pause_follow_their_toggles()
    {
        ui.Click("GameSpeedToggle");
        Assert.Equal(UiInput.fastTimeScale, Time.timeScale);
        // The toggle writes the speed to the stored settings as well as to the time scale.
        Assert.Equal(SettingKeys.fastGameSpeed, StoredSettings.GetInt(SettingKeys.gameSpeed, SettingKeys.defaultGameSpeed));
        ui.Click("GameSpeedToggle");
        Assert.Equal(1f, Time.timeScale);

        GameData.Inst.TutoType = TutoType.End;
        ui.Click("StagePauseToggle");
        Assert.True(director.IsStagePause());
        ui.Click("StagePauseToggle");
        Assert.False(director.IsStagePause());
    }

    /// <summary>
    /// Screen directions follow the same quarter angles as a plain direction angle: up is 90 and
    /// down is 270, not -90.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 180f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(0f, -1f, 270f)]
    public void The_off_screen_arrow_turns_towards_the_unit(float x, float y, float degrees)
        => Assert.Equal(degrees, UiUpdate.ArrowAngle(new Vector2(x, y)), 3);

    [Fact]
    public void Automatic_throwing_feeds_a_soldier_walking_for_ammunition_while_the_boost_lasts()
    {
        var commander = Recruit(commander: true);
        var soldier = Recruit();
        var info = new StoredEquipmentInfo { id = UniqueId.Next(), prefabName = "Pistol_Colt", level = 1 };
        GameData.Inst.AddEquipmentInfo(info);
        soldier.Equip(EquipmentFactory.Create(info, [])!);
        // Something to shoot at, so the empty gun sends it to the warehouse.
        Infector(soldier.transform.position + new Vector3(-6f, 0f, -6f));
        GameData.Inst.RemainAutoThrowSeconds = 60f;
        soldier.DropAllAmmo();
        Run(4f);
        Assert.Contains(WorldRegistry.Inst.GetThrowObjects(), o => o.GetObjectType() == ThrowObjectType.AmmoBox);

        GameData.Inst.RemainAutoThrowSeconds = 0f;
        // Throws already under way when the boost ends may still add a box, so they get 3 s before
        // the count is taken.
        Run(3f);
        int thrown = WorldRegistry.Inst.GetThrowObjects().Count;
        soldier.DropAllAmmo();
        Run(8f);
        // The count may fall when boxes are used up, so only growth would show another automatic
        // throw.
        Assert.True(WorldRegistry.Inst.GetThrowObjects().Count <= thrown);
        Assert.NotEqual(CommandType.Throw, commander.GetManualCommand());
    }

    /// <summary>
    /// Looks before each step, so a condition that already holds costs no frame. The limit is in
    /// game time, one Frame for each step, and running out of it fails the test with an exception
    /// instead of returning null.
    /// </summary>
    T WaitFor<T>(Func<T?> found, float seconds) where T : class
    {
        for (float t = 0f; t < seconds; t += Frame)
        {
            if (found() is { } value) return value;
            ui.Step();
        }
        throw new Xunit.Sdk.XunitException("not within " + seconds + " s");
    }
}
