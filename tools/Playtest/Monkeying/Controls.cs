using CrosswalkClash.Content.Scenes;

namespace CrosswalkClash.Playtest.Monkeying;

/// <summary>The tappable controls of the shipped scenes, by the names their scenes give them, and the taps each has taken.</summary>
public sealed class Controls
{
    // Far more than a scene takes to load; a census that waits longer has found a game that no longer starts.
    private const int LoadFrames = 600;

    private readonly Dictionary<string, int> _taps;

    private Controls(IEnumerable<string> names) => _taps = names.Distinct().ToDictionary(name => name, _ => 0);

    public IReadOnlyDictionary<string, int> Taps => _taps;

    public IEnumerable<string> Unreached => _taps.Where(control => control.Value == 0).Select(control => control.Key).Order();

    /// <summary>Builds every shipped scene in a run of its own, with no player, and lists its controls, shown or hidden.</summary>
    public static Controls OfShippedScenes()
    {
        using var game = new Playthrough(seed: 0);
        var names = new List<string>();
        for (var index = 0; index < game.Run.Scenes.BuildCount; index++)
        {
            if (index != SceneIndex.Menu)
            {
                game.Run.Scenes.LoadAsync(index);
            }

            for (var frames = 0; game.Run.Scenes.IsLoading || frames < 2; frames++)
            {
                if (frames > LoadFrames)
                {
                    throw new InvalidOperationException($"The census of controls waited {LoadFrames} frames for scene {index} to load.");
                }

                game.Step();
            }

            names.AddRange(NamesOnShow().Keys);
        }

        return new(names);
    }

    /// <summary>The controls of the loaded scenes, hidden ones too, each under a name unique in its scene.</summary>
    public static Dictionary<string, Component> NamesOnShow()
    {
        var controls = SceneManager.Current.FindAll<Button>(includeInactive: true).Cast<Component>()
            .Concat(SceneManager.Current.FindAll<ToggleSwitch>(includeInactive: true));
        var named = new Dictionary<string, Component>();
        foreach (var scene in controls.GroupBy(control => control.SceneObject.Scene.Name))
        {
            foreach (var (name, control) in UniqueNames([.. scene]))
            {
                named[$"{scene.Key}: {name}"] = control;
            }
        }

        return named;
    }

    /// <summary>Counts a finger that comes down on a control that can take it.</summary>
    public void NoteTap(Component? control, string? name)
    {
        if (name is not null && control is Button { Interactable: true } or ToggleSwitch)
        {
            _taps[name] = _taps.GetValueOrDefault(name) + 1;
        }
    }

    /// <summary>Names each control by its own name, with as many of its forebears' names before it as it takes to tell it from the others.</summary>
    private static IEnumerable<(string, Component)> UniqueNames(List<Component> controls)
    {
        var paths = controls.ToDictionary(control => control, control => control.SceneObject.Name);
        var parents = controls.ToDictionary(control => control, control => control.Transform.Parent);
        for (var rounds = 0; rounds < 16; rounds++)
        {
            var clashing = paths.GroupBy(path => path.Value).Where(group => group.Count() > 1).SelectMany(group => group).ToList();
            if (clashing.Count == 0)
            {
                break;
            }

            foreach (var (control, path) in clashing)
            {
                if (parents[control] is { } parent)
                {
                    paths[control] = $"{parent.SceneObject.Name} / {path}";
                    parents[control] = parent.Parent;
                }
            }
        }

        return paths.Select(path => (path.Value, path.Key));
    }
}
