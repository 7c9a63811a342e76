namespace Game.Combat.Banes.Options;

/// <summary>While it works and its condition holds, the owner takes its rate more of a hit's damage.</summary>
public abstract class TakeDamageScaleUpBaneOption : BaneOption
{
    public override void OnInit() => enableGetTakeDamageScaleUp = true;
}
