namespace Kestrune.InputLibrary.HapticFeedback.Android;

/// <summary>The kinds of haptic feedback, under Android's own names and numbers.</summary>
public enum HapticFeedbackConstants
{
    LONG_PRESS = 0,
    VIRTUAL_KEY = 1,
    KEYBOARD_TAP = 3,
    KEYBOARD_PRESS = KEYBOARD_TAP,
    CLOCK_TICK = 4,
    CALENDAR_DATE = 5,
    CONTEXT_CLICK = 6,
    KEYBOARD_RELEASE = 7,
    VIRTUAL_KEY_RELEASE = 8,
    TEXT_HANDLE_MOVE = 9,
    ENTRY_BUMP = 10,
    DRAG_CROSSING = 11,
    GESTURE_START = 12,
    GESTURE_END = 13,
    EDGE_SQUEEZE = 14,
    EDGE_RELEASE = 15,
    CONFIRM = 16,
    REJECT = 17,
}
