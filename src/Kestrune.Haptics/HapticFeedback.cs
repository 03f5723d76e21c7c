using Kestrune.InputLibrary.HapticFeedback.Android;

namespace Kestrune.InputLibrary.HapticFeedback;

/// <summary>Three strengths of vibration. On the desktop a pulse does nothing.</summary>
public static class HapticFeedback
{
    public static void LightFeedback() => Android.HapticFeedback.PerformHapticFeedback(HapticFeedbackConstants.CONTEXT_CLICK);

    public static void MediumFeedback() => Android.HapticFeedback.PerformHapticFeedback(HapticFeedbackConstants.VIRTUAL_KEY);

    public static void HeavyFeedback() => Android.HapticFeedback.PerformHapticFeedback(HapticFeedbackConstants.LONG_PRESS);
}
