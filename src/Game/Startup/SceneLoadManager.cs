/*
 * Keeps one loader alive across scenes and lets it run a single load at a time. LoadScene checks
 * the request through CanLoad and hands the running load to ShowProgressOf, which updates the
 * panel each frame until it is done. The flag _isLoading spans that whole time.
 */
namespace CrosswalkClash.Startup;

/// <summary>Changes the scene behind a loading panel, one load at a time.</summary>
public sealed class SceneLoadManager : Component
{
    private bool _isLoading;

    public static SceneLoadManager? Instance { get => field.OrNull(); private set; }

    public required SceneObject LoaderPanel { get; init; }
    public required Slider ProgressSlider { get; init; }
    public required Label ProgressText { get; init; }

    /// <summary>Whether <see cref="LoadScene"/> would start a load of that scene now.</summary>
    public bool CanLoad(int sceneId) => !_isLoading && sceneId >= 0 && sceneId < SceneManager.Current.BuildCount;

    public void LoadScene(int sceneId)
    {
        if (CanLoad(sceneId))
        {
            ShowProgressOf(SceneManager.Current.LoadAsync(sceneId)).Forget();
        }
        else if (!_isLoading)
        {
            Log.Error($"No scene has the build index {sceneId}.");
        }
    }

    protected override void Awake()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.SurviveSceneLoads();
    }

    private async Task ShowProgressOf(SceneLoad load)
    {
        // Runs before the first await, so a second LoadScene in the same frame is already refused.
        _isLoading = true;
        LoaderPanel.SetActive(true);
        while (!load.IsDone)
        {
            // Half of ReadyProgress shows as 50%, and anything beyond it stays at 100%.
            var progress = Math.Clamp(load.Progress / SceneLoad.ReadyProgress, 0, 1);
            ProgressSlider.Value = progress;
            ProgressText.Text = $"{(int)(progress * 100)}%";
            await Wait.NextFrameAcrossScenes();
        }

        LoaderPanel.SetActive(false);
        _isLoading = false;
    }
}
