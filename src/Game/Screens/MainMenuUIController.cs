namespace CrosswalkClash.Screens;

/// <summary>Lays the menu's pages side by side, slides between them, and starts the menu's tutorials.</summary>
public sealed class MainMenuUIController : Component
{
    private float _uiWidth;

    public required IReadOnlyList<TabScene> TabScenes { get; init; }
    public required RectTransform ContentPanel { get; init; }
    public float MoveTime { get; init; } = 0.5f;
    public Label? CashText { get; init; }
    public LevelsHolderSO? LevelsHolderSO { get; init; }

    /// <summary>How much of <see cref="RewardValues"/> the player must hold to be shown the upgrades.</summary>
    public required float CashAmount { get; init; }

    public required RewardValues RewardValues { get; init; }

    public void SetTabScenes()
    {
        _uiWidth = TabScenes[0].BgTransform.Rect.Width;
        foreach (var page in TabScenes)
        {
            page.BgTransform.AnchoredPosition = new(_uiWidth * page.Id, 0);
        }
    }

    public void MoveToTab(int id)
    {
        ContentPanel.KillTweens();
        ContentPanel.AnchorXTo(-_uiWidth * id, MoveTime).Ease(Ease.OutCubic);
    }

    public IEnumerable<Pause> StartTutorial(int index)
    {
        yield return Pause.OneFrame;
        yield return Pause.OneFrame;
        TutorialManager.Instance!.StartTutorial(index);
    }

    protected override void Start()
    {
        SetTabScenes();
        TutorialManager.Instance!.StartTutorial(TutorialIndex.FirstLevel);
        if (CashAmount <= RewardManager.Instance!.GetRewardAmount(RewardValues))
        {
            StartRoutine(StartTutorial(TutorialIndex.FirstUpgrade));
        }
    }

    /// <summary>A page, and its place in the row counted from 0.</summary>
    public sealed record TabScene(RectTransform BgTransform, int Id);
}
