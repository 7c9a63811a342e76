/*
 * Shows one tip's text and blanks it on despawn, so a pooled line keeps no old tip.
 */
using Engine;
using Engine.UI;

namespace Game.UI.Panels;

/// <summary>One line of the tips panel.</summary>
public sealed class TipItem : Component
{
    public Text? text;

    public void Set(string tip)
    {
        if (text != null) text.text = tip;
    }

    protected override void OnDespawned()
    {
        if (text != null) text.text = "";
    }
}
