
namespace Game.UI.Panels;

/// <summary>
/// The name, description and meta text of one option. So far only what the battle input asks of it is declared,
/// beside its kind for the world registry's slot; the panel itself fills it in.
/// </summary>
public abstract class EquipmentOptionDescPanel : TweenedPanel
{
    /// <summary>Describes the option of type <paramref name="optionType"/>, with <paramref name="text"/> as its extra line.</summary>
    public abstract void Reset(int optionType, string text);
}
