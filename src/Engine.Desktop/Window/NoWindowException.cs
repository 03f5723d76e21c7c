namespace Engine.Desktop;

/// <summary>This machine cannot show a window. The message says why, in one line meant for the player.</summary>
public sealed class NoWindowException(string message, Exception? cause = null) : Exception(message, cause);
