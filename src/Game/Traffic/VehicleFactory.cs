namespace CrosswalkClash.Traffic;

/// <summary>Makes the vehicles of one kind of street.</summary>
public abstract class VehicleFactory : Component;
