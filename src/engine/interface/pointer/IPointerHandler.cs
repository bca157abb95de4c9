namespace Cutout;

/// <summary>A component that hears the pointer on its object's rectangle or collider. Write only the methods you need.</summary>
public interface IPointerHandler
{
    /// <summary>The pointer was moved onto the object; an object that appears under a resting pointer is not entered.</summary>
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The button that went down on the object came up, wherever the pointer is by now.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The button went down and came up on the object, and nothing was dragged in between.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
