using System.Reflection;
using CrosswalkClash.Waves;
using Kestrune.RewardSystem;
using Kestrune.UISystem;

namespace CrosswalkClash.Playtest.Monkeying.Checks;

/// <summary>Finds leaks: counts listeners, tweens, pending work and objects in the first frame of each visit to the menu.</summary>
public sealed class GrowthCheck(Playthrough game) : ICheck
{
    private const string PendingWork = "pending tasks, routines and calls";

    // The menu may or may not be about to start each of its two tutorials.
    private const int TutorialRoutines = 2;

    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly FieldInfo[] StaticEvents =
    [
        .. new[] { typeof(Run), typeof(RewardManager), typeof(WaveManager), typeof(GameAssets) }
            .SelectMany(type => type.Assembly.GetExportedTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => EventFields(type, BindingFlags.Static)),
    ];

    private readonly Dictionary<string, int> _fewest = [];

    public IEnumerable<string> AfterFrame(bool isNewScene)
    {
        if (!isNewScene || WaveManager.Instance is not null)
        {
            yield break;
        }

        foreach (var (what, count) in Census())
        {
            var fewest = _fewest[what] = Math.Min(_fewest.GetValueOrDefault(what, count), count);
            if (count > fewest + (what == PendingWork ? TutorialRoutines : 0))
            {
                yield return $"The {what} have grown from {fewest} to {count} between visits to the menu.";
            }
        }
    }

    private static IEnumerable<FieldInfo> EventFields(Type type, BindingFlags kind) =>
        type.GetFields(kind | AnyAccess).Where(field => field.FieldType == typeof(Listeners) || field.FieldType.IsSubclassOf(typeof(Delegate)));

    private static (string, int) Audience(string owner, FieldInfo field, object? holder) =>
        ($"listeners of {owner}.{field.Name}", field.GetValue(holder) switch
        {
            Listeners listeners => listeners.Count,
            Delegate handlers => handlers.GetInvocationList().Length,
            _ => 0,
        });

    private IEnumerable<(string What, int Count)> Census() =>
    [
        ("tweens", game.Run.LiveTweens),
        (PendingWork, game.Run.PendingWork),
        ("objects", game.Run.Scenes.AllObjects().Count()),
        ("components", game.Run.Scenes.FindAll<Component>(includeInactive: true).Count),
        .. StaticEvents.Select(field => Audience(field.DeclaringType!.Name, field, holder: null)),
        .. LongLived().SelectMany(owner => EventFields(owner.Value.GetType(), BindingFlags.Instance)
            .Select(field => Audience(owner.Name, field, owner.Value))),
    ];

    /// <summary>Everything that outlives a scene and can be listened to; the event channels are among the assets.</summary>
    private IEnumerable<(string Name, object Value)> LongLived() =>
    [
        (nameof(InputDevices), game.Run.Input),
        (nameof(RewardManager), RewardManager.Instance!),
        (nameof(UIManager), UIManager.Instance!),
        .. typeof(GameAssets).GetProperties().Select(asset => (asset.Name, asset.GetValue(game.Assets)!)),
    ];
}
