/*
 * Numbers the shared choices of the game model: what actors, equipment, buffs, commands, messages
 * and tutorial steps can be. There is no behaviour here; other code stores, compares and passes
 * these values. Object and StatObject, for example, announce their changes with ObjectMessageType,
 * and StoredValues takes the range of the saved tutorial step from TutoType. Most types write
 * their numbers out, but BaneOptionType, EquipmentOptionType and SoundEffectType number by
 * position, so a member's place in the list is its value. Some lists also run parallel to each
 * other, which a renumbering of one side would break.
 */
namespace Game.Core.Model;

// Names and values are fixed: logs print the names and saved data holds the values.

public enum StanceType { None = -1, Stand = 0, Crouch = 1, Prone = 2 }

/// <summary>
/// None is -2 because Sprint takes -1, so it differs from StanceType.None. An unset field holds Run
/// (0), not None.
/// </summary>
public enum MoveType { None = -2, Sprint = -1, Run = 0, Walk = 1 }

/// <summary>
/// Move to ChangeEquipment run in the same order as the last six members of UserEventType, five
/// lower: Attack is 2 here and AttackCommandToSoldier is 7 there.
/// </summary>
public enum CommandType { None = 0, Move = 1, Attack = 2, Hold = 3, Heal = 4, Throw = 5, ChangeEquipment = 6 }

public enum SoldierGroupType { British = 0, German = 1, Japan = 2, Soviet = 3, US = 4 }

/// <summary>
/// Commander has its own value, so a test for Soldier alone does not match a commander.
/// </summary>
public enum ActorType { None = 0, Soldier = 1, Commander = 2, Bane = 3, ThrowObject = 4, OilDrum = 5 }

public enum AreaType { Bane = 0, Home = 1, SoldierSpawn = 2, Commander = 3, EquipmentStorage = 4, AmmoStorage = 5, Town = 6, Camera = 7 }

public enum ThrowObjectType { AmmoBox = 0, FlameTank = 1, RocketProjectile = 2, Medikit = 3, Grenade = 4 }

public enum BaneType { Male = 0, Female = 1, Special = 2 }

public enum BaneBehaviourType { Aggressive = 0, Broken = 1, Crawl = 2 }

/// <summary>
/// Values come from position, Hp = 0 to FocusCommander = 50; a member inserted in the middle shifts
/// every later one, so a new one can only go at the end.
/// </summary>
public enum BaneOptionType
{
    /// <summary>
    /// AntiStun (4) to AntiProvocation (9) follow the order of BuffType.Stun (1) to Provocation
    /// (6), three higher.
    /// </summary>
    Hp, AttackPower, AttackSpeed, MoveSpeed, AntiStun, AntiConfusion, AntiSilence, AntiFear, AntiSlow, AntiProvocation,
    AntiTakeDamageScaleUp, DamageReduceKnife, DamageReduceBullet, DamageReduceFlame, DamageReduceRocket, AntiEvasion,
    AntiImmediatelyDie, AntiPenetration, AntiHpUp, AntiAttackPowerUp, AntiAttackSpeedUp, AntiMoveSpeedUp,
    /// <summary>
    /// The TakeDamageScaleUp run has no Silence member, so it does not keep a constant distance
    /// from the Anti run: Confusion is 5 and 25, but Fear is 7 and 26.
    /// </summary>
    AntiHeadShotRateUp, AntiHeadShotDamageUp, TakeDamageScaleUpStun, TakeDamageScaleUpConfusion, TakeDamageScaleUpFear,
    TakeDamageScaleUpSlow, TakeDamageScaleUpProvocation, TakeDamageScaleUpKnife, TakeDamageScaleUpBullet,
    TakeDamageScaleUpFlame, TakeDamageScaleUpRocket, NoFlame, FixedDieButAttackPowerUp, ReloadTimeUp, BanHeal,
    HpUpWhenSoldierHeal, ReflectRocket, StageClearBouns, SpentDurabilityWhenHit, ReflectDamageWhenTakeDamage, HpUpWhenHit,
    EatThrowObject, ReduceStackOfSoldier, BombWhenDie, KnockbackUp, AttackPowerUpPerSoldierKill, AttackPowerUpPerBaneDie,
    FocusMedic, FocusCommander,
}

/// <summary>
/// Bullet, Flame and Rocket are each two above the ProjectileType member of the same name, since
/// Bane and Knife come first.
/// </summary>
public enum DamageType { Bane = 0, Knife = 1, Bullet = 2, Flame = 3, Rocket = 4 }

public enum EquipmentType
{
    Knife = 0, Pistol = 1, RifleSingle = 2, RifleBurst = 3, Sniper = 4, Smg = 5, Mg = 6, Shotgun = 7, Rocket = 8, Flame = 9,
    /// <summary>
    /// NumOfType counts the ten kinds 0 to 9, so a loop below it leaves out BrokenTap, which lies
    /// beyond the count.
    /// </summary>
    NumOfType = 10, BrokenTap = 11,
}

public enum EquipmentModelType
{
    /// <summary>
    /// These five match SoldierGroupType in order and value; the named weapon models start at 5.
    /// </summary>
    British = 0, German = 1, Japan = 2, Soviet = 3, Us = 4,
    Colt = 5, Luger = 6, Nambu = 7, Tokarev = 8, Webley = 9,
    GarandM1 = 10, M1Carbine = 11, G43 = 12, Bar = 13, Fg42 = 14, Stg44 = 15, Kar98 = 16, Arisaka = 17, Mosinnagant = 18,
    Springfield = 19, Svt40 = 20, Shotgun = 21, Greasegun = 22, Mp40 = 23, Ppsh41 = 24, Sten = 25, Thompson = 26,
    Type100 = 27, Cal30 = 28, Bren = 29, Dp28 = 30, Mg42 = 31, Type99 = 32, Bazooka = 33, Panzer = 34, Piat = 35,
    FlameA = 36, FlameB = 37,
}

/// <summary>
/// Values come from position, so the closing NumOfType equals the number of options before it, 43.
/// An option added just before it keeps the older values and raises the count by one.
/// </summary>
public enum EquipmentOptionType
{
    /// <summary>
    /// BulletStun (6) to BulletProvocation (11) follow BuffType.Stun (1) to Provocation (6), five
    /// higher.
    /// </summary>
    Hp, AttackPower, AttackSpeed, MoveSpeed, HeadShotRate, HeadShotDamageRate, BulletStun, BulletConfusion, BulletSilence,
    BulletFear, BulletSlow, BulletProvocation, Medic, RemoteHeal, RangeHeal, NoDieMedic, GainGoldPerHeadShot,
    GainGoldWhenDieOnEliteStage, GainGoldWhenKeepAlive10Stage, HeadShotDamageStack, HeadShotRateStack, AttackSpeedStack,
    AttackPowerUpPerBulletBuffBane, ImmediatelyDieWhenBulletBuff3, DeliveryBulletBuff, Penetration, HeadShotRate100Fixed,
    ImmediatelyDieWhenHit5Prob, MoveSpeedUpPerLookMeBane, HpUpPerNearBane, Evasion25Prob, InfinityAmmo,
    HeadShotRateUp50WhenMaxStack, DamageUpPerNearMgSoldier, NearBaneDamageAndHpUp, ReturnDamage500WhenReload,
    WeakNormalBaneStrongerEliteBane, NoDamageToSoldierByRocket, ContinueDamageByRocket, DoubleRocket, InfinityFlame,
    FlameThrowPowerUp100, FlameSelf, NumOfType,
}

public enum OptionCategory { Stat = 0, Bullet = 1, Fixed = 2, Special = 3 }

public enum SetOptionType
{
    None = 0, L_HealSpeedUp30 = 1, L_HealValueUp30 = 2, L_HealAttackSpeedBuff = 3, W_EquipmentDurability50 = 4,
    W_EquipmentBreakGoldUp25 = 5, W_EquipmentOptionValueChange25 = 6, W_MaxHpUp20 = 7, W_AttackPowerUp20 = 8,
    W_AttackSpeedUp20 = 9, W_BulletProbabilityUp3 = 10, W_BulletDurationUp1 = 11, W_BulletSetOptionsX2 = 12,
    L_HeadShotRateUp20 = 13, L_HeadShotRateUp30 = 14, L_HeadShotDamageRateUp50 = 15, L_DamageToHp10 = 16,
    L_MoveSpeedUp5BuffWhenHit = 17, L_AttackEvasion25 = 18, L_ReloadSpeedUp50 = 19, L_AttackPowerUp1BuffWhenHit = 20,
    L_AttackSpeedUp1BuffWhenHit = 21, L_Heal20WhenTakeDamage = 22, L_DamageReturn20WhenTakeDamage = 23,
    L_TakeDamageScaleUp30BuffWhenHit = 24, L_MaxHpUp70 = 25, L_Heal5PerSecond = 26,
    L_TakeDamageScaleDown5PerFlamingBane = 27, L_RocketDamageRadiusUp20 = 28, L_RocketDamageRadiusUp30 = 29,
    L_RocketDamageRadiusUp50 = 30,
}

public enum FireType { Single = 0, Burst = 1, Shotgun = 2, Flame = 3 }

public enum ProjectileType { Bullet = 0, Flame = 1, Rocket = 2 }

/// <summary>
/// Grades rise with their value, so a numeric comparison ranks them: S (4) is above A (3).
/// </summary>
public enum GradeType { D = 0, C = 1, B = 2, A = 3, S = 4 }

public enum BuffType
{
    None = 0, Stun = 1, Confusion = 2, Silence = 3, Fear = 4, Slow = 5, Provocation = 6,
    AttackPowerUp1During2Secs = 7, AttackSpeedUp1During2Secs = 8, AttackSpeedUp30During3Secs = 9,
    MoveSpeedUp5During3Secs = 10, TakeDamageScaleUp30During3Secs = 11,
}

/// <summary>
/// Sent through Object.RaiseMessage. ChangedHp also goes out when maximum health, its delta or its
/// use-base switch is written, even if current health stays the same. Destory is raised on despawn
/// while the id and receivers are still in place.
/// </summary>
public enum ObjectMessageType
{
    Spawn = 0, Dead = 1, Destory = 2, ChangedLevel = 3, ChangedExp = 4, ChangedHp = 5, ChangedAttackPower = 6,
    ChangedAttackSpeed = 7, ChangedMoveSpeed = 8, ChangedHeadShotRate = 9, ChangedHeadShotDamage = 10,
    ChangedBuffList = 11, AddBuff = 12, AddSameBuff = 13, Equip = 14, Unequip = 15, ChangeName = 16,
    ChangedDurability = 17, ChangedOptionValue = 18, ChangedLock = 19, ChangedEnchantLevel = 20,
}

public enum GameEventType { None = 0, LoadInstances = 1, AddCommander = 2, AddBane = 3 }

public enum UserEventType
{
    None = 0, AddSoldier = 1, AddRandomEquipment = 2, SelectSoldier = 3, SelectBane = 4, DeselectActor = 5,
    MoveCommandToSoldier = 6, AttackCommandToSoldier = 7, HoldCommandToSoldier = 8, HealCommandToSoldier = 9,
    ThrowCommandToSoldier = 10, ChangeEquipment = 11,
}

/// <summary>
/// Each boost has its own remaining-seconds row in StoredValues, listed there in this order, so a
/// new boost that must survive a restart needs a row too.
/// </summary>
public enum BoostType { Exp = 0, Reward = 1, AutoThrow = 2, AutoRepair = 3, BreakGoldUp = 4, OptionValueChangeCostDown = 5 }

/// <summary>
/// Shares names with BoostType and RewardType but not numbers: AutoThrow is 3 here and 2 in
/// BoostType, so convert by name, never by cast.
/// </summary>
public enum SpendType
{
    OptionChange = 0, Repair = 1, Search = 2, AutoThrow = 3, AutoRepair = 4, Grenade = 5, SearchTicket = 6,
    EquipmentBox = 7, GoldSet1 = 8, GoldSet2 = 9, GoldSet3 = 10, GoldSet4 = 11, GoldSet5 = 12, EnchantLevel = 13,
}

public enum RewardType { Gold = 0, Gem = 1, Voucher = 2, EquipmentBox = 3, Grenade = 4, SearchPeriodDown = 5 }

public enum TutoType
{
    Story = 0, Greeting = 1, SoldierEquipment = 2, Commander = 3, SoldierCommand = 4, Stage = 5, BeforeSearch = 6,
    /// <summary>
    /// End is the upper limit of the stored tutorial step and Story the lower, so a step numbered
    /// above End would fall outside the saved range.
    /// </summary>
    EquipChangeSearch = 7, AfterSearch = 8, GoodLuck = 9, End = 10,
}

public enum TouchLimitType
{
    /// <summary>
    /// Zero is DisableAllTouch and there is no None, so an unset field does not mean "no limit".
    /// </summary>
    DisableAllTouch = 0, Stage1 = 1, Stage2 = 2, Stage3 = 3, Stage4 = 4, SoldierEquipment1 = 5, SoldierEquipment2 = 6,
    SoldierEquipment3 = 7, SoldierEquipment4 = 8, SoldierEquipment5 = 9, SoldierEquipment6 = 10, Search1 = 11,
    Search2 = 12, Search3 = 13, Search4 = 14, Search5 = 15,
}

public enum SoundEffectType
{
    /// <summary>
    /// The knife has no reload sound, and Flame precedes Rocket, the reverse of EquipmentType, so a
    /// sound cannot be computed from an equipment kind by one formula.
    /// </summary>
    KnifeShot, PistolShot, PistolReload, RifleSingleShot, RifleSingleReload, RifleBurstShot, RifleBurstReload,
    SniperShot, SniperReload, SmgShot, SmgReload, MgShot, MgReload, ShotgunShot, ShotgunReload, FlameShot, FlameReload,
    RocketShot, RocketReload, BulletHit, ExplosionRocket, ExplosionOilDrum, BaneSpawn, BaneRun, BaneAttack, BaneDead,
    BaneScream, SoldierTakeDamage, SoldierDead, Throw, ThrowObjectLanding, BtnClick, NoticeMessagePopup, GainGold,
    GainGem, AddBoost, AddEquipmentSet, StageFailed, EliteStageEnter, EliteStageClear, EquipmentBoxOpen,
    SoldierLevelUp, NumOfType,
}

public enum BgmType { Main = 0, Game = 1 }

public enum LanguageType { Kor = 0, Eng = 1 }
