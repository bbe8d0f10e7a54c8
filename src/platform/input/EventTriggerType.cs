/*
 * Names pointer, drag, scroll, selection and submit events, numbered from zero as listed.
 */
namespace Silverdust.Platform;

public enum EventTriggerType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    BeginDrag,
    Drag,
    EndDrag,
    Drop,
    Scroll,
    Select,
    Deselect,
    UpdateSelected,
    Submit,
}
