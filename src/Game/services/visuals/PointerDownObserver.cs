using Engine;
using Engine.UI;

namespace Game.Services.Visuals;

/// <summary>Passes a press on its control on to the callback the scene sets.</summary>
public sealed class PointerDownObserver : Component, IPointerDownHandler
{
    public Action<PointerEventData>? callback;

    public void OnPointerDown(PointerEventData e) => callback?.Invoke(e);
}
