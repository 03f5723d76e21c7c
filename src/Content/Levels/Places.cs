namespace CrosswalkClash.Content.Levels;

/// <summary>What crosses a wave's street.</summary>
public enum Street
{
    CarsRight,
    CarsLeft,
    CarsBothWays,
    TrainRight,
    TrainLeft,
}

/// <summary>Where a level is set.</summary>
public enum Scenery
{
    City,
    Desert,
    Forest,
    Snow,
}
