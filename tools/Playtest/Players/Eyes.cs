using CrosswalkClash.Pickups;

namespace CrosswalkClash.Playtest.Players;

/// <summary>Finds the screen point at which a finger would reach something, or none if it is hidden, covered or greyed out.</summary>
public static class Eyes
{
    public static List<T> All<T>() where T : class => SceneManager.Current.FindAll<T>();

    public static Vector2? Spot(Button? button)
    {
        if (button is not { IsActiveAndEnabled: true, Interactable: true })
        {
            return null;
        }

        var point = button.Transform.ToWorld(new(button.RectTransform.Rect.Center, 0)).XY();
        return Screen.Contains(point) && PointerRouter.TopmostAt(point)?.SceneObject.GetInParents<Button>() == button ? point : null;
    }

    /// <summary>A button or a switch within reach, as <see cref="Spot(Button?)"/> finds a button.</summary>
    public static Vector2? Spot(Component control)
    {
        if (control is Button button)
        {
            return Spot(button);
        }

        if (control is not ToggleSwitch { IsActiveAndEnabled: true } toggle)
        {
            return null;
        }

        var point = toggle.Transform.ToWorld(new(toggle.RectTransform.Rect.Center, 0)).XY();
        return Screen.Contains(point) && PointerRouter.TopmostAt(point)?.SceneObject.GetInParents<ToggleSwitch>() == toggle ? point : null;
    }

    /// <summary>The control that a finger coming down at a point would reach, if any.</summary>
    public static Component? ControlAt(Vector2 point) =>
        PointerRouter.TopmostAt(point)?.SceneObject is { } hit ? hit.GetInParents<Button>() ?? (Component?)hit.GetInParents<ToggleSwitch>() : null;

    public static Vector2? Spot(Pickup pickup)
    {
        var point = OrthographicCamera.Main!.WorldToScreen(pickup.Transform.Position).XY();
        return Screen.Contains(point) && pickup.Require<Collider>().Enabled && PointerRouter.TopmostAt(point) is null ? point : null;
    }

    /// <summary>The first button within reach that has one of the names, which are in order of preference.</summary>
    public static Vector2? SpotButton(params string[] names)
    {
        var buttons = All<Button>();
        return First(names.SelectMany(name => buttons.Where(button => button.Name == name)).Select(Spot));
    }

    public static Vector2? First(IEnumerable<Vector2?> spots) => spots.FirstOrDefault(spot => spot is not null);
}
