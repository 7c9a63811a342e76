namespace Engine.UI;

// Pointer handlers, implemented by components. The event system looks for a handler from the element
// under the pointer up through its parents and delivers to the first object that has one.

public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }

/// <summary>Called on the element that received the press, wherever the pointer is released.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }

/// <summary>Called when the press is released over the element that received it, unless a drag of another element took it.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }

public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }

public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }

/// <summary>Called on the drag receiver at the press, before the pointer has moved far enough to drag.</summary>
public interface IInitializePotentialDragHandler { void OnInitializePotentialDrag(PointerEventData e); }

public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }

public interface IDragHandler { void OnDrag(PointerEventData e); }

public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }

/// <summary>The wheel (or the pinch it stands for) over the element.</summary>
public interface IScrollHandler { void OnScroll(PointerEventData e); }

/// <summary>Told when the event system's selection (the focused input field) leaves the element.</summary>
public interface IDeselectHandler { void OnDeselect(); }
