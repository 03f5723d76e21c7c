namespace CrosswalkClash.UIEffects;

/// <summary>Shows a quantity held against a quantity needed.</summary>
public sealed class ProgressBarHandler : Component
{
    public required Label ProgressText { get; init; }
    public required Slider Slider { get; init; }

    /// <summary>Shown only while the bar is full.</summary>
    public SceneObject? ProgressFull { get; init; }

    public void Set(int current, int needed) => Show($"{current}/{needed}", (float)current / needed, isFull: current >= needed);

    public void SetMaxed(string s) => Show(s, 1, isFull: true);

    private void Show(string text, float fraction, bool isFull)
    {
        ProgressText.Text = text;
        Slider.Value = isFull ? 1 : fraction;
        ProgressFull?.SetActive(isFull);
    }
}
