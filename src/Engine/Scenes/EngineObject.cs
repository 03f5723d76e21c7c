using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Anything that can be tweened and destroyed. A destroyed object counts as empty.</summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private set; }

    /// <summary>The live tweens that write to this object, oldest first.</summary>
    internal List<TweenState>? Tweens { get; set; }

    internal virtual bool SurvivesLoads => false;

    internal void MarkDestroyed() => IsDestroyed = true;
}

/// <summary>Tests that treat a destroyed object like a missing one.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    public static T? OrNull<T>(this T? target) where T : EngineObject => target.Exists() ? target : null;
}
