using System.Reflection;

namespace Engine;

/// <summary>Which of the frequent callbacks a kind of component has. It costs nothing for the others.</summary>
internal sealed class Overrides
{
    private static readonly Dictionary<Type, Overrides> OfType = [];
    private static readonly string[] PhaseNames = [nameof(Component.Update), nameof(Component.PhysicsUpdate), nameof(Component.LateUpdate)];

    private static readonly string[] ContactNames =
        [nameof(Component.OnCollision), nameof(Component.OnTriggerEnter), nameof(Component.OnTriggerStay), nameof(Component.OnTriggerExit)];

    private Overrides(Type type)
    {
        var names = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.IsVirtual && method.DeclaringType != typeof(Component))
            .Select(method => method.Name)
            .ToHashSet();
        Phases = [.. Enumerable.Range(0, PhaseNames.Length).Where(phase => names.Contains(PhaseNames[phase]))];
        HearsContacts = names.Overlaps(ContactNames);
    }

    /// <summary>The phases of a frame in which it is called: 0 is the update, 1 the physics update and 2 the late update.</summary>
    public int[] Phases { get; }

    public bool HearsContacts { get; }

    public static Overrides Of(Component component) =>
        OfType.TryGetValue(component.GetType(), out var known) ? known : OfType[component.GetType()] = new(component.GetType());
}
