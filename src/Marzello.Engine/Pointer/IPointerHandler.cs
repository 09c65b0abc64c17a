namespace Marzello.Engine;

/// <param name="Position">A screen point.</param>
/// <param name="Clicks">1 for a single click, 2 for the second of a double click, and so on.</param>
public readonly record struct PointerEvent(Vector2 Position, PointerButton Button, int Clicks);

/// <summary>Hears what the pointer does to the <see cref="Collider"/> of its node. Implement only what is needed.</summary>
public interface IPointerHandler
{
    /// <summary>Whether it also hears the right and middle buttons.</summary>
    bool HearsEveryButton => false;

    /// <summary>The pointer has moved onto it, pressed or not; <see cref="Input.IsHeld(PointerButton)"/> tells which.</summary>
    void OnPointerEnter(PointerEvent touch) { }

    void OnPointerExit(PointerEvent touch) { }

    void OnPointerDown(PointerEvent touch) { }

    /// <summary>The press that went down on it is over, wherever and however it ended.</summary>
    void OnPointerUp(PointerEvent touch) { }

    /// <summary>A press went down and came up on it, and did not scroll a list in between.</summary>
    void OnClick(PointerEvent touch) { }
}
