using Engine;
using Engine.UI;
using Game.Combat.Actors;
using Game.Core.Model;

namespace Game.Combat.Hud;

/// <summary>
/// The health bar over a soldier, infector or oil drum: green on the soldiers' side, red on the others. The fill
/// is touched only when the health or its maximum changed.
/// </summary>
public sealed class HpGauge : UnitGauge
{
    public const float heightOffset = 3f;

    /// <summary>The bar that fills with the health; set by the template, as are the two colours.</summary>
    public Image? fillImage;
    public Color soldierColor, baneColor;

    internal Actor? actor;
    internal int cachedMaxHp, cachedHp;

    public HpGauge() : base(heightOffset) { }

    /// <summary>Binds the gauge, just parented to <paramref name="actor"/>, to it: size, height and fill colour.</summary>
    public void OnAttachedActor(Actor actor)
    {
        this.actor = actor;
        Place(actor);
        var type = actor.GetActorType();
        if (fillImage != null) fillImage.color = type is ActorType.Soldier or ActorType.Commander ? soldierColor : baneColor;
    }

    protected override void LateUpdate()
    {
        if (actor == null) return;
        int maxHp = actor.MaxHp, hp = actor.Hp;
        bool maxChanged = maxHp != cachedMaxHp;
        if (maxChanged) cachedMaxHp = maxHp;
        if (hp != cachedHp)
        {
            cachedHp = hp;
            ShowFill();
        }
        else if (maxChanged) ShowFill();
        FaceCamera();
    }

    void ShowFill()
    {
        if (fillImage == null) return;
        // A maximum of 0 (a unit not set up yet) shows an empty bar rather than a division by zero.
        fillImage.fillAmount = cachedMaxHp > 0 ? (float)((double)cachedHp / cachedMaxHp) : 0f;
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        if (fillImage != null) fillImage.fillAmount = 0f;
        actor = null;
        cachedMaxHp = 0;
        cachedHp = 0;
    }
}
