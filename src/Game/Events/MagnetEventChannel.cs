/*
 * Carries the magnet skill's signals as public delegates: listeners add themselves to a field, and
 * the matching method calls them, doing nothing when there are none.
 */
namespace CrosswalkClash.Events;

/// <summary>The events of the magnet skill.</summary>
public sealed class MagnetEventChannel : DataAsset
{
    public Action? Active;
    public Action? magnetAnimFinished;
    public Action? Inactive;
    public Action? Used;
    public Action? Recharge;

    public void OnActive() => Active?.Invoke();

    public void OnMagnetAnimFinished() => magnetAnimFinished?.Invoke();

    public void OnInactive() => Inactive?.Invoke();

    public void OnUsed() => Used?.Invoke();
}
