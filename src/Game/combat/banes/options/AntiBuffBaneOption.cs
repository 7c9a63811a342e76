using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>While it works the owner is immune to one buff: that buff is refused, every other lands.</summary>
public abstract class AntiBuffBaneOption : BaneOption
{
    readonly BuffType immuneTo;

    protected AntiBuffBaneOption(BuffType immuneTo) => this.immuneTo = immuneTo;

    public override void OnInit() => enableBuffOverride = true;

    public override BuffType OnBuffOverride(BuffType buff) => IsWorking && buff == immuneTo ? BuffType.None : buff;
}
