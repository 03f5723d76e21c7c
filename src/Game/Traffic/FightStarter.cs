namespace CrosswalkClash.Traffic;

/// <summary>A border of the fight zone. A vehicle is inside the zone from its first border to its second.</summary>
public sealed class FightStarter : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Vehicle>() is { } vehicle)
        {
            vehicle.IsOutOfFightSide = !vehicle.IsOutOfFightSide;
        }
    }
}
