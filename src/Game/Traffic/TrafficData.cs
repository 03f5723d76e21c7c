namespace CrosswalkClash.Traffic;

/// <summary>Which way a street's vehicles go along the world's x axis.</summary>
public enum FlowDirection
{
    Right,
    Left,
    Both,
}

public enum VehicleType
{
    Car,
    Train,
    Ship,
}

/// <summary>What drives on a street, and which way.</summary>
public readonly record struct VehicleSpawnSettings(FlowDirection FlowDirection, VehicleType VehicleType);

/// <summary>The street of one wave.</summary>
public sealed class TrafficData : DataAsset
{
    public required Template TrafficArea { get; init; }
    public required VehicleSpawnSettings VehicleSpawnSettings { get; init; }
}

/// <summary>The traffic of the current wave: the level manager writes it and the vehicle spawner reads it.</summary>
public sealed class VehicleSpawnSettingsSO : DataAsset
{
    public VehicleType VehicleType { get; set; }
    public FlowDirection FlowDirection { get; set; }
}
