namespace Engine.Tests;

/// <summary>Writes down the callbacks it gets, and can be given something to do in one of them.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void Awake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call)
    {
        calls.Add($"{Name} {call}");
        On.GetValueOrDefault(call)?.Invoke();
    }
}

/// <summary>Does one thing in every frame.</summary>
internal sealed class EachFrame(Action act) : Component
{
    protected override void Update() => act();
}
