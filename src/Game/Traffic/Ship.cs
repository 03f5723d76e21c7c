namespace CrosswalkClash.Traffic;

/// <summary>Marks a ship. No factory makes them, so a wave of ships has no traffic.</summary>
public sealed class Ship : Component;
