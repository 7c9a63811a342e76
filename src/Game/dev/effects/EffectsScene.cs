/*
 * Builds a stage on which battle effects, marks and sounds can be watched together. Build first
 * sets up the camera, ground and the objects that hold texts, sounds and shared items, then places
 * a row of soldiers facing a row of infectors. Lasting effects and ground marks are placed once,
 * and EffectsShowcase, added to the camera, receives both rows and repeats the rest. Its Set plays
 * effects at once, so it has to come last, after the hosts and actors exist.
 */
using Engine;
using Game.Content;
using Game.Content.Sounds;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Dev.Demo;
using Game.Services.Visuals;
using Game.Stage.Areas;
using Game.Stage.Managers;
using Game.UI.Kit;

namespace Game.Dev.Effects;

/// <summary>
/// A developer's scene of the battle's effects: soldiers shooting at a row of infectors with blood, slashes and
/// claws, a blast, heals, a level-up, the buff halos, the ground marks, and the floating texts in both languages
/// (Korean over the left half, English over the right), with the sounds of each. Opened with --scene Effects.
/// </summary>
public static class EffectsScene
{
    public const string Name = "Effects";

    public static void Register() => SceneManager.Register(Name, 11, _ => Build());

    /// <summary>
    /// One template for each of the five soldier places in Build, which indexes this array
    /// directly.
    /// </summary>
    static readonly string[] armies =
    [
        TemplatePaths.britishSoldier, TemplatePaths.germanSoldier, TemplatePaths.japanSoldier,
        TemplatePaths.sovietSoldier, TemplatePaths.usSoldier,
    ];

    /// <summary>
    /// Matched by index to the six infectors; a longer row of infectors needs more entries here.
    /// </summary>
    static readonly string[] buffs =
    [
        EffectTemplatePaths.buffStun, EffectTemplatePaths.buffConfusion, EffectTemplatePaths.buffSilence,
        EffectTemplatePaths.buffFear, EffectTemplatePaths.buffSlow, EffectTemplatePaths.buffProvocation,
    ];

    static readonly string[] soldierBuffs =
    [
        EffectTemplatePaths.buffAttackPowerUp, EffectTemplatePaths.buffAttackSpeedUp, EffectTemplatePaths.buffMoveSpeedUp,
        EffectTemplatePaths.buffTakeDamageScaleUp,
    ];

    public static void Build()
    {
        var camera = DemoScene.BuildCameraAndLight(new Vector3(0f, 0f, -1f), 5.8f);
        var ground = new GameObject("Ground").transform;
        PrimitiveRenderer.Create(ground, "Ground", PrimitiveShape.Plane, Palette.Grass, Vector3.zero, new Vector3(80f, 1f, 80f));
        // Raised by 0.008 so the street does not flicker against the grass in the same plane.
        PrimitiveRenderer.Create(ground, "Street", PrimitiveShape.Plane, Palette.Street, new Vector3(0f, 0.008f, -2.5f), new Vector3(60f, 1f, 5f));
        new GameObject("FloatingTextHost").AddComponent<FloatingTextHost>();
        // The sound storage is filled before the music below is asked for.
        SoundBank.Fill(new GameObject("ResourceStorage").AddComponent<ResourceStorage>());
        new GameObject("StaticObjects").AddComponent<StaticObjects>();
        SoundManager.Inst.PlayBgm(BgmType.Game);

        var soldiers = new List<ShowcaseActor>();
        for (int i = 0; i < 5; i++)
        {
            var template = TemplateLoader.Load(armies[i]);
            // A missing template leaves a shorter list, so later list positions shift while ids
            // still follow i.
            if (template == null) continue;
            // Stands the five at x = -6, -3, 0, 3 and 6, turned by 180 degrees to look down the z
            // axis at the infectors.
            var figure = template.Instantiate(new Vector3(-6f + i * 3f, 0f, 2.5f), Quaternion.Euler(0f, 180f, 0f));
            soldiers.Add(ShowcaseActor.On(figure, i == 2 ? ActorType.Commander : ActorType.Soldier, (uint)(i + 1)));
        }
        var infectors = new List<ShowcaseActor>();
        for (int i = 0; i < 6; i++)
        {
            var kind = i == 5 ? BaneType.Special : BaneType.Male;
            // The remainder is taken before the 1 is added, so model numbers run from 1 to the
            // count: with i = 2 and a count of 4, 6 % 4 = 2 gives "03". The count must not be
            // zero.
            var template = TemplateLoader.Load(TemplatePaths.Bane(kind, (1 + i * 3 % TemplatePaths.BaneModelCount(kind)).ToString("00", System.Globalization.CultureInfo.InvariantCulture)));
            if (template == null) continue;
            // Every second infector stands 0.8 further back, and the yaw stays within 12 degrees
            // either way: i = 0, 1, 2 give -12, 5 and -2. Ids from 100 keep clear of the soldiers'
            // 1 to 5.
            var figure = template.Instantiate(new Vector3(-6.25f + i * 2.5f, 0f, -4.5f - (i % 2) * 0.8f), Quaternion.Euler(0f, (i * 17f) % 24f - 12f, 0f));
            infectors.Add(ShowcaseActor.On(figure, ActorType.Bane, (uint)(100 + i)));
        }

        var effects = EffectManager.Inst;
        for (int i = 0; i < infectors.Count; i++) effects.PlayOnParent(buffs[i], infectors[i].SpineBone, Vector3.zero);
        // Bounded by both lists: with four halos and five soldiers, the last soldier goes without.
        for (int i = 0; i < soldierBuffs.Length && i < soldiers.Count; i++) effects.PlayOnParent(soldierBuffs[i], soldiers[i].SpineBone, Vector3.zero);
        effects.Play(EffectTemplatePaths.fireField, new Vector3(7.5f, 0f, -1.5f), Vector3.zero, Quaternion.identity);

        var marks = AttachManager.Inst;
        // Index 3 is the highest soldier used below, so four soldiers are needed.
        if (soldiers.Count > 3)
        {
            marks.Attach(soldiers[1].Id, soldiers[1], CircleColor.Gray);
            marks.Attach(soldiers[3].Id, soldiers[3], CircleColor.Yellow);
            // The red mark sits on an infector but is passed the id of soldier 3, like that
            // soldier's own yellow mark.
            marks.Attach(soldiers[3].Id, infectors[3], CircleColor.Red);
            marks.Attach(0, soldiers[0], CircleColor.Green);
            marks.ShowArea(soldiers[2].transform.position, 1.8f);
            marks.Place(new Vector3(-7.5f, 0f, -1f));
            var line = TemplateLoader.Load(TemplatePaths.moveLine)?.Instantiate(soldiers[0].transform.position, Quaternion.identity);
            // Ends at the spot marked by Place above; move the two together.
            line?.GetComponent<ProjectorLine>()?.SetEndPosition(new Vector3(-7.5f, 0f, -1f));
        }

        var caption = PanelKit.Canvas("Captions");
        // The captions must agree with InLanguageOf in EffectsShowcase, which picks Korean for x
        // below zero and English otherwise.
        PanelKit.Label(caption, "한국어", PanelKit.topLeft, new Vector2(36f, -30f), new Vector2(300f, 60f), 40, PanelColors.accent, Engine.UI.TextAnchor.MiddleLeft);
        PanelKit.Label(caption, "English", PanelKit.topRight, new Vector2(-36f, -30f), new Vector2(300f, 60f), 40, PanelColors.accent, Engine.UI.TextAnchor.MiddleRight);

        camera.gameObject.AddComponent<EffectsShowcase>().Set(soldiers, infectors);
    }
}
