namespace Kestrune.InputLibrary.HapticFeedback.Android;

/// <summary>Calls the haptic plug-in on the Android side, which is made on first use.</summary>
public static class HapticFeedback
{
    private const string PluginClass = "com.kestrune.haptics.HapticPlugin";

    private static readonly PerRun<IAndroidObject> Plugin =
        new(() => AndroidRuntime.Current.Create(PluginClass, AndroidRuntime.Current.CurrentActivity));

    public static IAndroidObject AndroidPlugin => Plugin.Value;

    public static void PerformHapticFeedback(HapticFeedbackConstants constant) => AndroidPlugin.Call("PerformHapticFeedback", (int)constant);
}
