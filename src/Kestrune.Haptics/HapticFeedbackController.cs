namespace Kestrune.InputLibrary.HapticFeedback;

/// <summary>The three pulses on a component, for buttons to call.</summary>
public sealed class HapticFeedbackController : Component
{
    public void LightFeedback() => HapticFeedback.LightFeedback();

    public void MediumFeedback() => HapticFeedback.MediumFeedback();

    public void HeavyFeedback() => HapticFeedback.HeavyFeedback();
}
