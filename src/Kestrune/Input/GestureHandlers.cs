namespace Kestrune.InputLibrary;

/// <summary>Hears a single tap on its object, once it is clear that no second one follows.</summary>
public interface ITapHandler
{
    void OnTap(Vector2 position, SceneObject? touched);
}

/// <summary>Hears a double tap whose second touch came down on its object.</summary>
public interface IDoubleTapHandler
{
    void OnDoubleTap(Vector2 position, SceneObject? touched);
}

/// <summary>Hears a long touch on its object, when the finger lifts.</summary>
public interface IHoldHandler
{
    void OnHold(Vector2 position, SceneObject? touched);
}

/// <summary>Hears each step of a drag that began on its object.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 previous, Vector2 current, SceneObject touched);
}

/// <summary>Marks a component that handles several gestures.</summary>
public interface IMultiGestureHandler;
