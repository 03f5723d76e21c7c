namespace CrosswalkClash.Content.Models;

/// <summary>Turns a look into an animated model in a scene.</summary>
public static class FighterRig
{
    /// <summary>Builds the limbs under <paramref name="model"/> and returns, for each weapon id, its inactive objects in the hands.</summary>
    public static IReadOnlyList<SceneObject[]> Build(SceneObject model, FighterLook look)
    {
        var body = Part(model, Joint.Body.Name, Joint.Body.Position, look.Body);
        var limbs = look.Limbs.ToDictionary(limb => limb.Joint, limb => Part(body, limb.Joint.Name, limb.Joint.Position, limb.Mesh));
        model.Add(new AnimationController
        {
            Graph = FighterAnimations.Graph,
            Limbs = [body.Transform, .. limbs.Values.Select(limb => limb.Transform)],
        });
        return [.. WeaponLooks.All.Select(weapon => weapon.Hands.Select(hand => Stowed(limbs[hand], weapon)).ToArray())];
    }

    private static SceneObject Stowed(SceneObject arm, WeaponLook weapon)
    {
        var held = arm.Child(weapon.Name);
        held.SetActive(false);
        held.Add(new MeshRenderer { Mesh = weapon.Held });
        return held;
    }

    private static SceneObject Part(SceneObject parent, string name, Vector3 position, Mesh mesh)
    {
        var part = parent.Child(name, position);
        part.Add(new MeshRenderer { Mesh = mesh });
        return part;
    }
}
