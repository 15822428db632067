namespace GlassJaw.Engine;

/// <summary>A component that pointers can press within its rectangle. A pointer stays with what it pressed until it is lifted.</summary>
public abstract class Control : Component
{
    /// <summary>Whether a press would do anything now.</summary>
    public virtual bool IsInteractable => true;

    /// <summary>The control follows the pointer itself, so a scroll area around it must not take the drag.</summary>
    protected internal virtual bool KeepsDrag => false;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, when the pointer was lifted over the control that it pressed.</summary>
    public virtual void OnPointerClick(PointerEvent pointer) { }

    /// <summary>The pointer that holds the control came back over it.</summary>
    public virtual void OnPointerEnter(PointerEvent pointer) { }

    /// <summary>The pointer that holds the control slid off it.</summary>
    public virtual void OnPointerExit(PointerEvent pointer) { }

    /// <summary>Once for every press: when the pointer is lifted anywhere, is lost, starts to scroll, or the control is hidden.</summary>
    public virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The pointer that holds the control moved.</summary>
    public virtual void OnPointerDrag(PointerEvent pointer) { }
}
