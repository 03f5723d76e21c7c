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

    // How deep to look into the assets for objects that can be listened to: a table, its rows, and their values.
    private const int AssetDepth = 3;

    /// <summary>Every static event and listener list of the game's assemblies, public or not.</summary>
    private static readonly FieldInfo[] StaticEvents =
    [
        .. new[] { typeof(Run), typeof(RewardManager), typeof(WaveManager), typeof(GameAssets) }
            .Select(type => type.Assembly)
            .Concat(AppDomain.CurrentDomain.GetAssemblies().Where(assembly => assembly.GetName().Name?.StartsWith("Kestrune") == true))
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)))
            .SelectMany(type => EventFields(type, BindingFlags.Static | BindingFlags.DeclaredOnly)),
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

    /// <summary>The fields of a type, and of the types it is made from, that hold listeners.</summary>
    private static IEnumerable<FieldInfo> EventFields(Type type, BindingFlags kind) =>
        (kind.HasFlag(BindingFlags.Static) ? [type] : Lineage(type))
            .SelectMany(each => each.GetFields(kind | AnyAccess | BindingFlags.DeclaredOnly))
            .Where(field => field.FieldType == typeof(Listeners) || field.FieldType.IsSubclassOf(typeof(Delegate)));

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var each = type; each is not null && each != typeof(object); each = each.BaseType)
        {
            yield return each;
        }
    }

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
        .. Assets(nameof(GameAssets), game.Assets, AssetDepth, []),
    ];

    /// <summary>The assets, and what they hold of the game's own types, each once, named by the way to it.</summary>
    private static IEnumerable<(string Name, object Value)> Assets(string name, object holder, int depth, HashSet<object> seen)
    {
        if (depth == 0 || !seen.Add(holder))
        {
            yield break;
        }

        foreach (var property in holder.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property => property.GetIndexParameters().Length == 0))
        {
            var value = property.GetValue(holder);
            var values = value is System.Collections.IEnumerable many and not string ? many.Cast<object?>() : [value];
            foreach (var (item, index) in values.Select((item, index) => (item, index)).Where(item => IsOurs(item.item)))
            {
                var itemName = $"{name}.{property.Name}" + (value is System.Collections.IEnumerable and not string ? $"[{index}]" : "");
                yield return (itemName, item!);
                foreach (var inner in Assets(itemName, item!, depth - 1, seen))
                {
                    yield return inner;
                }
            }
        }

        // Data assets, and the game's own tables and rows that hold them; pictures, meshes and sounds hold no listeners.
        static bool IsOurs(object? value) => value is DataAsset
            || (value is not null && !value.GetType().IsValueType && value.GetType().Namespace?.StartsWith("CrosswalkClash") == true);
    }
}
