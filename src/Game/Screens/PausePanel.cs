using Kestrune.UISystem.Panels;

namespace CrosswalkClash.Screens;

/// <summary>The panel that is shown while a level is paused.</summary>
public sealed class PausePanel : PanelBase;
