using Engine;
using Game.Content;
using Game.Content.Animators;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Dev.Demo;

/// <summary>
/// The figures' drawing benchmark: the ground at the battle's zoom and the battle's full count of figures from the
/// templates, all posed every frame: sixteen soldiers of every army and weapon (some shooting,
/// some kneeling or lying) with their health gauges and ammunition indicators, and fifty infectors walking, attacking
/// and screaming under their health gauges. The content registry must be registered.
/// </summary>
public static class BattleBenchScene
{
    /// <summary>Keeps the figures busy: soldiers fire by turns, infectors attack and scream now and then.</summary>
    sealed class Drill : Component
    {
        public Animator[] soldiers = Array.Empty<Animator>();
        public Animator[] infectors = Array.Empty<Animator>();
        float clock;
        int beat;

        protected override void Update()
        {
            clock += Time.deltaTime;
            if (clock < 0.25f) return;
            clock = 0f;
            beat++;
            for (int i = beat % 4; i < soldiers.Length; i += 4) soldiers[i].SetTrigger(AnimatorParams.shoot);
            for (int i = beat % 7; i < infectors.Length; i += 7) infectors[i].SetTrigger(beat % 3 == 0 ? AnimatorParams.scream : AnimatorParams.attack);
        }
    }

    public const int Soldiers = 16, Infectors = 50;

    /// <summary>The ground at the battle's zoom and the battle's figures over it; returns the camera.</summary>
    public static Camera Build()
    {
        var camera = DemoScene.BuildCameraAndLight(new Vector3(0f, 0f, -2f), 9.5f);
        PrimitiveRenderer.Create(new GameObject("Ground").transform, "Grass", PrimitiveShape.Plane, Palette.Grass, Vector3.zero, new Vector3(120f, 1f, 120f));
        AddFigures(camera);
        return camera;
    }

    /// <summary>The sixteen soldiers and fifty infectors, with their gauges facing <paramref name="camera"/>.</summary>
    public static void AddFigures(Camera camera)
    {
        var drill = new GameObject("Drill").AddComponent<Drill>();
        var soldiers = new List<Animator>();
        for (int i = 0; i < Soldiers; i++)
        {
            float a = (-75f + i * 10f) * Mathf.Deg2Rad;
            var (model, controller, stance) = DemoScene.loadouts[i % DemoScene.loadouts.Length];
            var soldier = DemoScene.Unit(DemoScene.armyTemplates[i % DemoScene.armyTemplates.Length],
                new Vector3(MathF.Sin(a) * 6f, 0f, 1f - MathF.Cos(a) * 5f), 180f + (i - 8) * 6f, model, controller);
            if (soldier == null) continue;
            var animator = soldier.GetComponent<Animator>()!;
            animator.SetInteger(AnimatorParams.stanceState, stance);
            soldiers.Add(animator);
            Gauge(TemplatePaths.hpGauge, soldier, 2.25f, camera);
            Gauge(TemplatePaths.bulletIndicator, soldier, 2.45f, camera);
        }
        var infectors = new List<Animator>();
        for (int i = 0; i < Infectors; i++)
        {
            var kind = i % 3 == 2 ? BaneType.Female : BaneType.Male;
            string number = (1 + i % TemplatePaths.BaneModelCount(kind)).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
            var bane = DemoScene.Unit(TemplatePaths.Bane(kind, number), new Vector3(-11f + (i % 10) * 2.4f + (i / 10 % 2) * 1.1f, 0f, -7f - (i / 10) * 1.8f),
                (i * 37f) % 40f - 20f, null, BaneControllers.all[i % 7 == 3 ? 2 : i % 2]);
            if (bane == null) continue;
            var animator = bane.GetComponent<Animator>()!;
            animator.SetFloat(AnimatorParams.moveZ, 0.5f + (i % 4) * 0.25f);
            infectors.Add(animator);
            Gauge(TemplatePaths.hpGauge, bane, 2.3f, camera);
        }
        drill.soldiers = soldiers.ToArray();
        drill.infectors = infectors.ToArray();
    }

    static void Gauge(string path, GameObject unit, float height, Camera camera)
    {
        var gauge = TemplateLoader.Load(path)?.Instantiate();
        if (gauge == null) return;
        gauge.transform.SetParent(unit.transform, false);
        gauge.transform.localPosition = new Vector3(0f, height, 0f);
        gauge.transform.rotation = camera.transform.rotation;
        gauge.SetActive(true);
    }
}
