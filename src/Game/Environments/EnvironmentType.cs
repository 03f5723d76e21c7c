namespace CrosswalkClash.Environments;

/// <summary>The kinds of scenery. A level names its own by the key of its pool.</summary>
public enum EnvironmentType
{
    None,
    City,
    Forest,
    Desert,
    Snow,
}
