using Kestrune.UISystem.Panels;

namespace CrosswalkClash.Screens;

/// <summary>The menu's panel of sound switches.</summary>
public sealed class SettingsPanel : PanelBase;
