/*
 * Keeps the scene's sprites, audio clips and tint colours in public fields and hands them out
 * through one static reference. When a holder wakes, Awake puts it in Inst, and other code then
 * reads the fields from there or asks GetEquipmentIcon and GetEquipmentAvatar to turn a weapon
 * type or model into its sprite. Reading has to wait until a holder has woken, since Inst is null
 * before that and again after Reset. Single sprites and clips stay null until assigned, the clip
 * sets start empty, and the tints start with usable colours.
 */
using Engine;
using Engine.UI;
using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>
/// The scene's holder of the pictures, sounds and colours the code shows and plays. The scene assigns them;
/// the holder created last is the one everybody reads.
/// </summary>
public sealed class ResourceStorage : Component
{
    /// <summary>
    /// Changed only by Awake and Reset; readers must expect null while no scene has made a holder.
    /// </summary>
    public static ResourceStorage? Inst { get; private set; }

    // Avatars of the armies and the commander (the spelling of the field names is the scene's).
    public Sprite? britishAvatarImage;
    public Sprite? germanAvatarIamge;
    public Sprite? japanAvatarIamge;
    public Sprite? sovietAvatarIamge;
    public Sprite? usAvatarIamge;
    /// <summary>
    /// The commander has a picture apart from the five armies. These six are read straight from
    /// their fields, as neither lookup method covers them.
    /// </summary>
    public Sprite? commanderAvatarIamge;

    // Avatars of the weapon models, in the order of the model types.
    public Sprite? knifeBritishAvatarImage;
    /// <summary>
    /// The knife is the one weapon with a model per army, so the model types British to Us in
    /// GetEquipmentAvatar lead to these knife pictures.
    /// </summary>
    public Sprite? knifeGermanAvatarImage;
    public Sprite? knifeJapanAvatarImage;
    public Sprite? knifeSovietAvatarImage;
    public Sprite? knifeUsAvatarImage;
    public Sprite? colt1911AvatarImage;
    public Sprite? lugerAvatarImage;
    public Sprite? nambuAvatarImage;
    public Sprite? tokarevAvatarImage;
    public Sprite? webleyAvatarImage;
    /// <summary>
    /// GetEquipmentAvatar pairs each model with its field by name, so the order of these fields has
    /// no effect on the picture returned. A new model needs both a field here and a case in that
    /// switch, or its avatar comes back as null.
    /// </summary>
    public Sprite? barAvatarImage;
    public Sprite? fg42AvatarImage;
    public Sprite? g43AvatarImage;
    public Sprite? garandM1AvatarImage;
    public Sprite? m1CarbineAvatarImage;
    public Sprite? stg44AvatarImage;
    public Sprite? kar98AvatarImage;
    public Sprite? arisakaAvatarImage;
    public Sprite? mosinnagantAvatarImage;
    public Sprite? springfieldAvatarImage;
    public Sprite? svt40AvatarImage;
    /// <summary>
    /// The picture of the shotgun model, shown by model type; iconShotgun is the symbol of the
    /// weapon type and comes from the other lookup.
    /// </summary>
    public Sprite? shotgunAvatarImage;
    public Sprite? greasegunAvatarImage;
    public Sprite? mp40AvatarImage;
    public Sprite? ppsh41AvatarImage;
    public Sprite? stenAvatarImage;
    public Sprite? thompsonAvatarImage;
    public Sprite? type100AvatarImage;
    public Sprite? cal30AvatarImage;
    public Sprite? brenAvatarImage;
    public Sprite? dp28AvatarImage;
    public Sprite? mg42AvatarImage;
    public Sprite? type99AvatarImage;
    public Sprite? bazookaAvatarImage;
    public Sprite? panzerAvatarImage;
    public Sprite? piatAvatarImage;
    /// <summary>
    /// The two flame models have a picture each, yet share iconFlame as their weapon-type icon.
    /// </summary>
    public Sprite? flameAAvatarImage;
    public Sprite? flameBAvatarImage;

    // Weapon-type icons, in the order of the weapon types.
    public Sprite? iconKnife;
    /// <summary>
    /// From here to iconFlame each icon has a case of its own in GetEquipmentIcon. The knife icon
    /// above has none and is reached through the default case, so a new weapon type without a case
    /// would show a knife.
    /// </summary>
    public Sprite? iconPistol;
    public Sprite? iconRifleSingle;
    public Sprite? iconRifleBurst;
    public Sprite? iconSniper;
    public Sprite? iconSmg;
    public Sprite? iconMg;
    public Sprite? iconShotgun;
    public Sprite? iconRocket;
    public Sprite? iconFlame;

    // Buff icons.
    public Sprite? buffStunIcon;
    /// <summary>
    /// The buff icons have no lookup method here; the code that shows a buff picks the field itself
    /// and gets null for one the scene left unassigned.
    /// </summary>
    public Sprite? buffConfusionIcon;
    public Sprite? buffSilenceIcon;
    public Sprite? buffFearIcon;
    public Sprite? buffSlowIcon;
    public Sprite? buffProvocationIcon;
    public Sprite? buffAttackPowerUp;
    public Sprite? buffAttackSpeedUp;
    public Sprite? buffMoveSpeedUp;
    public Sprite? buffTakeDamageScaleUp;

    public Sprite? titleEng;

    // Sound clips.
    public AudioClip? knifeShot;
    /// <summary>
    /// From the pistol to the rocket, each weapon sound comes as a shot and reload pair; the knife
    /// above has a shot clip alone, so code that plays reload sounds has to allow for a weapon
    /// without one.
    /// </summary>
    public AudioClip? pistolShot;
    public AudioClip? pistolReload;
    public AudioClip? rifleSingleShot;
    public AudioClip? rifleSingleReload;
    public AudioClip? rifleBurstShot;
    public AudioClip? rifleBurstReload;
    public AudioClip? sniperShot;
    public AudioClip? sniperReload;
    public AudioClip? smgShot;
    public AudioClip? smgReload;
    public AudioClip? mgShot;
    public AudioClip? mgReload;
    public AudioClip? shotgunShot;
    public AudioClip? shotgunReload;
    public AudioClip? fireShot;
    public AudioClip? fireReload;
    public AudioClip? rocketShot;
    public AudioClip? rocketReload;
    /// <summary>
    /// Explosions have a clip per source, rocket or oil drum, separate from the rocket's firing
    /// sound.
    /// </summary>
    public AudioClip? explosionRocket;
    public AudioClip? explosionOilDrum;
    /// <summary>
    /// The capital W keeps the name apart from the C# keyword throw, which could not be used as a
    /// plain identifier.
    /// </summary>
    public AudioClip? throW;
    public AudioClip? throwObjectLanding;
    public AudioClip? btnClick;
    public AudioClip? noticeMessagePopup;
    public AudioClip? addBoost;
    public AudioClip? addEquipmentSet;
    public AudioClip? gainGold;
    public AudioClip? gainGem;
    public AudioClip? stageFailed;
    public AudioClip? eliteStageEnter;
    public AudioClip? eliteStageClear;
    public AudioClip? equipmentBoxOpen;
    public AudioClip? soldierLevelUp;

    // Sets of clips from which one is picked each time.
    public AudioClip[] bulletHits = Array.Empty<AudioClip>();
    /// <summary>
    /// These sets start as empty arrays, not null, so looping over them or reading their Length
    /// works before the scene fills them. Picking an element does need a length check first,
    /// because index 0 of an empty array throws.
    /// </summary>
    public AudioClip[] baneRuns = Array.Empty<AudioClip>();
    public AudioClip[] baneAttacks = Array.Empty<AudioClip>();
    public AudioClip[] baneDeads = Array.Empty<AudioClip>();
    public AudioClip[] baneHits = Array.Empty<AudioClip>();
    public AudioClip[] soldierTakeDamages = Array.Empty<AudioClip>();
    public AudioClip[] soldierDeads = Array.Empty<AudioClip>();
    /// <summary>
    /// The two music sets are kept apart, so code that starts music must choose the set before it
    /// picks a clip.
    /// </summary>
    public AudioClip[] mainBgms = Array.Empty<AudioClip>();
    public AudioClip[] gameBgms = Array.Empty<AudioClip>();

    // Body tints of merged infectors, light green to near black.
    public Color baneMerge2Color = Color.FromHex("#C8E6A0");
    /// <summary>
    /// The tints begin at merge 2, so a level 1 infector has none here. The hex values are starting
    /// values set when a holder is created; the fields are writable, so a scene can replace them.
    /// </summary>
    public Color baneMerge3Color = Color.FromHex("#A8D878");
    public Color baneMerge4Color = Color.FromHex("#E0D060");
    public Color baneMerge5Color = Color.FromHex("#F0A848");
    public Color baneMerge6Color = Color.FromHex("#E87830");
    public Color baneMerge7Color = Color.FromHex("#D84838");
    public Color baneMerge8Color = Color.FromHex("#B83060");
    public Color baneMerge9Color = Color.FromHex("#803088");
    /// <summary>
    /// The last tint: a merge level above 10 would need a field of its own as well as a change in
    /// the code that picks the colour.
    /// </summary>
    public Color baneMerge10Color = Color.FromHex("#402050");

    /// <summary>
    /// Replaces the previous holder without a check, so after a scene change the new scene's assets
    /// take over. Code that kept a reference to the old holder goes on reading the old one, which
    /// is why readers should go through Inst each time.
    /// </summary>
    protected override void Awake() => Inst = this;

    /// <summary>Forgets the holder, as before any scene made one.</summary>
    internal static void Reset() => Inst = null;

    /// <summary>The icon of a weapon type; anything outside the ten types (the list filters among them) shows the knife.</summary>
    public Sprite? GetEquipmentIcon(EquipmentType type) => type switch
    {
        EquipmentType.Pistol => iconPistol,
        EquipmentType.RifleSingle => iconRifleSingle,
        EquipmentType.RifleBurst => iconRifleBurst,
        EquipmentType.Sniper => iconSniper,
        EquipmentType.Smg => iconSmg,
        EquipmentType.Mg => iconMg,
        EquipmentType.Shotgun => iconShotgun,
        EquipmentType.Rocket => iconRocket,
        EquipmentType.Flame => iconFlame,
        _ => iconKnife,
    };

    /// <summary>The avatar of a weapon model; none for a value outside the 38 models.</summary>
    public Sprite? GetEquipmentAvatar(EquipmentModelType model) => model switch
    {
        EquipmentModelType.British => knifeBritishAvatarImage,
        EquipmentModelType.German => knifeGermanAvatarImage,
        EquipmentModelType.Japan => knifeJapanAvatarImage,
        EquipmentModelType.Soviet => knifeSovietAvatarImage,
        EquipmentModelType.Us => knifeUsAvatarImage,
        EquipmentModelType.Colt => colt1911AvatarImage,
        EquipmentModelType.Luger => lugerAvatarImage,
        EquipmentModelType.Nambu => nambuAvatarImage,
        EquipmentModelType.Tokarev => tokarevAvatarImage,
        EquipmentModelType.Webley => webleyAvatarImage,
        EquipmentModelType.GarandM1 => garandM1AvatarImage,
        EquipmentModelType.M1Carbine => m1CarbineAvatarImage,
        EquipmentModelType.G43 => g43AvatarImage,
        EquipmentModelType.Bar => barAvatarImage,
        EquipmentModelType.Fg42 => fg42AvatarImage,
        EquipmentModelType.Stg44 => stg44AvatarImage,
        EquipmentModelType.Kar98 => kar98AvatarImage,
        EquipmentModelType.Arisaka => arisakaAvatarImage,
        EquipmentModelType.Mosinnagant => mosinnagantAvatarImage,
        EquipmentModelType.Springfield => springfieldAvatarImage,
        EquipmentModelType.Svt40 => svt40AvatarImage,
        EquipmentModelType.Shotgun => shotgunAvatarImage,
        EquipmentModelType.Greasegun => greasegunAvatarImage,
        EquipmentModelType.Mp40 => mp40AvatarImage,
        EquipmentModelType.Ppsh41 => ppsh41AvatarImage,
        EquipmentModelType.Sten => stenAvatarImage,
        EquipmentModelType.Thompson => thompsonAvatarImage,
        EquipmentModelType.Type100 => type100AvatarImage,
        EquipmentModelType.Cal30 => cal30AvatarImage,
        EquipmentModelType.Bren => brenAvatarImage,
        EquipmentModelType.Dp28 => dp28AvatarImage,
        EquipmentModelType.Mg42 => mg42AvatarImage,
        EquipmentModelType.Type99 => type99AvatarImage,
        EquipmentModelType.Bazooka => bazookaAvatarImage,
        EquipmentModelType.Panzer => panzerAvatarImage,
        EquipmentModelType.Piat => piatAvatarImage,
        EquipmentModelType.FlameA => flameAAvatarImage,
        EquipmentModelType.FlameB => flameBAvatarImage,
        _ => null,
    };
}
