namespace CrosswalkClash.Traffic;

/// <summary>A red and a green lamp. What they show is independent of whether cars may pass.</summary>
public abstract class TrafficLight : Component
{
    /// <summary>The layer of the collider that cars look for, which sits on a child of the light.</summary>
    public const string Layer = "Traffic Light";

    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required MeshRenderer RedLightMeshRenderer { get; init; }
    public required MeshRenderer GreenLightMeshRenderer { get; init; }
    public required Material EnableRedMat { get; init; }
    public required Material EnableGreenMat { get; init; }
    public required Material DisableRedMat { get; init; }
    public required Material DisableGreenMat { get; init; }

    /// <summary>Whether cars may pass.</summary>
    public bool IsGreen { get; protected set; } = true;

    /// <summary>A light on the left governs the cars that head for +x, any other those that head for -x.</summary>
    public bool IsLeft { get; init; }

    public void SetTrafficLightRed()
    {
        RedLightMeshRenderer.Material = EnableRedMat;
        GreenLightMeshRenderer.Material = DisableGreenMat;
    }

    public virtual void SetTrafficLightGreen()
    {
        RedLightMeshRenderer.Material = DisableRedMat;
        GreenLightMeshRenderer.Material = EnableGreenMat;
    }
}
