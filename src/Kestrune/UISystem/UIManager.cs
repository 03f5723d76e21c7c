using Kestrune.UISystem.Panels;

namespace Kestrune.UISystem;

/// <summary>Opens and closes panels, and shows rewards on their counters, for the whole run.</summary>
public sealed partial class UIManager : Component
{
    private readonly List<PanelBase> _openPanelsStack = [];
    private readonly Dictionary<string, PanelBase> _panelsDictionary = [];
    private Vector2 _screenSize;

    public static UIManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Panels that cannot register themselves, because they are hidden or wake before this manager.</summary>
    public IReadOnlyList<PanelBase> PanelsToRegisterManually { get; init; } = [];

    /// <summary>The stack without the panels that went with their scene; its top is the last entry.</summary>
    private List<PanelBase> OpenPanels
    {
        get
        {
            _openPanelsStack.RemoveAll(static panel => panel.IsDestroyed);
            return _openPanelsStack;
        }
    }

    public void OpenPanel(PanelBase panelToOpen)
    {
        if (panelToOpen.SceneObject.ActiveSelf || !panelToOpen.IsReadyToAnimate())
        {
            return;
        }

        panelToOpen.SetActive(true);
        if (panelToOpen.OpenAnimation is { } animation)
        {
            panelToOpen.AnimatePanel(animation, onComplete: null, isOpening: true);
        }

        OpenPanels.Add(panelToOpen);
    }

    public void OpenPanelByName(string panelName)
    {
        if (TryGetPanelByName(panelName) is { } panel)
        {
            OpenPanel(panel);
        }
        else
        {
            Log.Info("No such Panel with that Name!");
        }
    }

    /// <summary>Closes a panel and drops the top of the stack, so panels should close in the reverse order of opening.</summary>
    public void ClosePanel(PanelBase panelToClose, Action? onComplete = null)
    {
        if (!panelToClose.IsReadyToAnimate())
        {
            return;
        }

        // Before the callback, which may open the next panel.
        RemoveFromOpenPanelStack();
        if (panelToClose.CloseAnimation is { } animation)
        {
            panelToClose.AnimatePanel(animation, Hide, isOpening: false);
        }
        else
        {
            Hide();
        }

        void Hide()
        {
            panelToClose.SetActive(false);
            onComplete?.Invoke();
        }
    }

    public void CloseCurrentPanel(Action? onComplete = null)
    {
        if (PeekFirstPanelFromStack() is { } top)
        {
            ClosePanel(top, onComplete);
        }
    }

    public void ForceCloseCurrentPanel()
    {
        var top = PeekFirstPanelFromStack();
        RemoveFromOpenPanelStack();
        top?.ForceClose();
    }

    public void ForceCloseAllPanels()
    {
        while (OpenPanels.Count > 0)
        {
            ForceCloseCurrentPanel();
        }
    }

    /// <summary>Gives a panel a name, unless one that still exists has it.</summary>
    public void RegisterPanel(string panelName, PanelBase panelToRegister) =>
        _panelsDictionary[panelName] = TryGetPanelByName(panelName) ?? panelToRegister;

    public PanelBase? TryGetPanelByName(string panelName) => _panelsDictionary.GetValueOrDefault(panelName).OrNull();

    public PanelBase? PeekFirstPanelFromStack() => OpenPanels is [.., var top] ? top : null;

    public PanelBase? PeekSecondPanelOfStack() => OpenPanels is [.., var second, _] ? second : null;

    public Vector2 GetScreenSize() => _screenSize;

    protected override void Awake()
    {
        Instance ??= this;
        SceneObject.SurviveSceneLoads();
        SetScreenSize();
    }

    protected override void Start()
    {
        foreach (var panel in PanelsToRegisterManually)
        {
            RegisterPanel(panel.Name, panel);
        }
    }

    private void SetScreenSize() => _screenSize = Screen.Size;

    private void RemoveFromOpenPanelStack()
    {
        if (OpenPanels is { Count: > 0 } panels)
        {
            panels.RemoveAt(panels.Count - 1);
        }
    }
}
