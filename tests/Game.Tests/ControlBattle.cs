using Engine;
using Game.Combat.Banes;
using Game.Combat.Soldiers;
using Game.Content.Panels;
using Game.Content.Scenes;
using Game.Core.Data;
using Game.Core.Model;
using Game.Services.Cameras;
using Game.Stage.Battle;
using Game.Stage.Managers;
using Game.Stage.Registry;
using Game.Tests.UI;

namespace Game.Tests;

/// <summary>
/// A battle the player runs with the pointer: the village map with its camera, areas and pick planes, the battle
/// screen (input, display and touch surface), automatic throwing and a stand-in director that drives the camera
/// manager, on stored settings in memory. Soldiers and infectors come from the game's own templates and run their
/// own states; <see cref="ui"/> presses, drags and rolls the wheel at points of the screen.
/// </summary>
public abstract class ControlBattle : Battle
{
    protected const float Frame = UiDriver.Frame;

    protected readonly UiDriver ui;
    protected readonly TestDirector director;
    protected UiInput input = null!;
    protected UiUpdate display = null!;
    protected Picking picking = null!;
    protected readonly RtsCamera strategyCamera;
    protected readonly Camera camera;

    protected ControlBattle()
    {
        StoredSettings.UseMemory();
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Maps[0]);
        host.Step(Frame);
        // Made before the scene's news goes out, as the manager host makes every manager.
        _ = CameraManager.Inst;
        ManagerBase.ForwardToAll_SceneLoaded();
        camera = Camera.main!;
        strategyCamera = camera.GetComponent<RtsCamera>()!;
        director = new GameObject("Director").AddComponent<TestDirector>();
        director.driveCamera = true;
        WorldRegistry.Inst.Director = director;
        ui = new UiDriver(host);
        BuildScreen();
        new GameObject("AutoThrow").AddComponent<AutoThrow>();
        ui.Step();
    }

    /// <summary>The battle screen afresh, in the current language: the one built before goes.</summary>
    protected void BuildScreen()
    {
        if (input != null) GameObject.Destroy(input.gameObject);
        var screen = BattleLayouts.Screen("BattleCanvas");
        screen.gameObject.SetActive(true);
        input = screen.gameObject.GetComponent<UiInput>()!;
        display = screen.gameObject.GetComponent<UiUpdate>()!;
        picking = screen.gameObject.GetComponentInChildren<Picking>()!;
    }

    public override void Dispose()
    {
        StoredSettings.UseMemory();
        base.Dispose();
    }

    /// <summary>A soldier of the game data made by the factory where the map places it (the commander in its area), after its first frames.</summary>
    protected Soldier Recruit(bool commander = false, SoldierGroupType army = SoldierGroupType.British)
    {
        var info = new StoredSoldierInfo
        {
            id = 1000u + (uint)GameData.Inst.SoldierInfos.Count,
            level = 1,
            isCommander = commander,
            groupType = army,
            soldierIndex = GameData.Inst.SoldierInfos.Count,
        };
        GameData.Inst.SoldierInfos.Add(info);
        var soldier = SoldierFactory.Create(info, commander ? AreaType.Commander : AreaType.SoldierSpawn)!;
        if (commander)
        {
            soldier.GetMovement()?.HoldPosition(true, soldier);
            soldier.IsThrowable = true;
        }
        ui.Step(3);
        return soldier;
    }

    /// <summary>An infector of the game's template standing at <paramref name="position"/>, held still by the tutorial's stop.</summary>
    protected Bane Infector(Vector3 position)
    {
        MedicCoverManager.Inst.SetAllBaneStop(true);
        var bane = Spawn(position);
        ui.Step(2);
        bane.transform.position = position;
        return bane;
    }

    /// <summary>Where a point of the world shows on the screen, in pixels.</summary>
    protected Vector2 ScreenOf(Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.x, p.y);
    }

    /// <summary>The middle of a unit's body on the screen, where a finger picks it.</summary>
    protected Vector2 ScreenOf(Component unit) => ScreenOf(unit.transform.position + new Vector3(0f, 0.9f, 0f));

    /// <summary>Runs frames for about that long with the finger as it is.</summary>
    protected void Run(float seconds) => ui.Step(Math.Max(1, (int)MathF.Ceiling(seconds / Frame)));
}
