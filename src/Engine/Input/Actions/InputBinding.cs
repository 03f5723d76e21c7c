namespace Engine;

/// <summary>Ties an action to a control, named by a path such as "&lt;Keyboard&gt;/w". It also serves as a mask that selects bindings.</summary>
public sealed record InputBinding
{
    public string Name { get; init; } = "";
    public string Id { get; init; } = "";
    public string Path { get; init; } = "";
    public string Action { get; init; } = "";

    /// <summary>The control schemes that use this binding, separated by semicolons.</summary>
    public string Groups { get; init; } = "";

    /// <summary>Heads the four parts that follow it, named up, down, left and right, and makes one vector of them.</summary>
    public bool IsComposite { get; init; }

    public bool IsPartOfComposite { get; init; }

    /// <summary>Whether this binding has every text that the mask fills in. One shared group is enough.</summary>
    public bool Matches(InputBinding mask) =>
        Fits(Name, mask.Name) && Fits(Id, mask.Id) && Fits(Path, mask.Path) && Fits(Action, mask.Action)
        && (mask.Groups.Length == 0 || Groups.Split(';').Intersect(mask.Groups.Split(';', StringSplitOptions.RemoveEmptyEntries)).Any());

    private static bool Fits(string text, string wanted) => wanted.Length == 0 || text == wanted;
}

/// <summary>A way of playing: the devices it needs and the group of bindings it uses.</summary>
public sealed record InputControlScheme(string Name, string BindingGroup, IReadOnlyList<InputDevice> Devices);
