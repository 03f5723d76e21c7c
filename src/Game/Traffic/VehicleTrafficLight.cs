namespace CrosswalkClash.Traffic;

/// <summary>Marks the line at which a light holds vehicles.</summary>
public sealed class VehicleTrafficLight : Component;
