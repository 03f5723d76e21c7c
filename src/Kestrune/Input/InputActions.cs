/*
 * Gives typed access to the Gameplay and UI maps of the action asset. The constructor finds both
 * maps by name, and each wrapper finds its actions when it is built. CallbacksOf pairs the actions
 * with the methods of a receiver, for the base class to connect. The names in quotes must match
 * those in the asset.
 */
namespace Kestrune.InputLibrary;

/// <summary>The library's input actions, as described in InputActions.json.</summary>
public sealed class InputActions : InputActionCollection
{
    /// <summary>
    /// The base constructor runs first, so Asset can be used here to look up the maps.
    /// </summary>
    public InputActions() : base("InputActions.json") => (Gameplay, UI) = (new(Asset["Gameplay"]), new(Asset["UI"]));

    /// <summary>Hears every phase of the gameplay actions.</summary>
    public interface IGameplayActions
    {
        /// <summary>
        /// As all phases arrive at the same method, a receiver has to look at the context's Phase
        /// to tell a release from a movement.
        /// </summary>
        void OnMove(InputAction.CallbackContext context);
    }

    /// <summary>Hears every phase of the interface actions.</summary>
    public interface IUIActions
    {
        void OnNavigate(InputAction.CallbackContext context);

        void OnSubmit(InputAction.CallbackContext context);

        void OnCancel(InputAction.CallbackContext context);

        void OnPoint(InputAction.CallbackContext context);

        void OnClick(InputAction.CallbackContext context);

        void OnRightClick(InputAction.CallbackContext context);

        void OnMiddleClick(InputAction.CallbackContext context);

        void OnScrollWheel(InputAction.CallbackContext context);

        void OnTrackedDevicePosition(InputAction.CallbackContext context);

        void OnTrackedDeviceOrientation(InputAction.CallbackContext context);
    }

    public GameplayActions Gameplay { get; }
    public UIActions UI { get; }

    /// <summary>
    /// Looked up at the first read and kept in the property's own field, so later reads do no
    /// search.
    /// </summary>
    public InputControlScheme KeyboardMouseScheme => field ??= Scheme("Keyboard&Mouse");
    public InputControlScheme GamepadScheme => field ??= Scheme("Gamepad");
    public InputControlScheme TouchScheme => field ??= Scheme("Touch");
    /// <summary>
    /// The name of a control scheme. InputManager.JoystickTag has the same text but names a scene
    /// tag, so the two can change independently.
    /// </summary>
    public InputControlScheme JoystickScheme => field ??= Scheme("Joystick");
    public InputControlScheme XRScheme => field ??= Scheme("XR");

    /// <summary>
    /// The comparison is exact, case included, and First throws if no scheme matches: "gamepad"
    /// would not find "Gamepad".
    /// </summary>
    private InputControlScheme Scheme(string name) => ControlSchemes.First(scheme => scheme.Name == name);

    /// <summary>Steering, by a stick or by W, A, S and D.</summary>
    public sealed class GameplayActions(InputActionMap map) : TypedActionMap<IGameplayActions>(map)
    {
        public InputAction Move { get; } = map["Move"];

        /// <summary>
        /// The list has one pair, as this map has one action. The method is bound to the given
        /// receiver.
        /// </summary>
        protected override (InputAction, Action<InputAction.CallbackContext>)[] CallbacksOf(IGameplayActions receiver) => [(Move, receiver.OnMove)];
    }

    /// <summary>Finding one's way round an interface.</summary>
    public sealed class UIActions(InputActionMap map) : TypedActionMap<IUIActions>(map)
    {
        public InputAction Navigate { get; } = map["Navigate"];
        public InputAction Submit { get; } = map["Submit"];
        public InputAction Cancel { get; } = map["Cancel"];
        public InputAction Point { get; } = map["Point"];
        public InputAction Click { get; } = map["Click"];
        public InputAction RightClick { get; } = map["RightClick"];
        public InputAction MiddleClick { get; } = map["MiddleClick"];
        public InputAction ScrollWheel { get; } = map["ScrollWheel"];
        public InputAction TrackedDevicePosition { get; } = map["TrackedDevicePosition"];
        public InputAction TrackedDeviceOrientation { get; } = map["TrackedDeviceOrientation"];

        /// <summary>
        /// A new action needs a property, a method in IUIActions and a pair here. If the pair is
        /// forgotten the code still compiles, but the base class is never told of the callback.
        /// </summary>
        protected override (InputAction, Action<InputAction.CallbackContext>)[] CallbacksOf(IUIActions receiver) =>
        [
            (Navigate, receiver.OnNavigate),
            (Submit, receiver.OnSubmit),
            (Cancel, receiver.OnCancel),
            (Point, receiver.OnPoint),
            (Click, receiver.OnClick),
            (RightClick, receiver.OnRightClick),
            (MiddleClick, receiver.OnMiddleClick),
            (ScrollWheel, receiver.OnScrollWheel),
            (TrackedDevicePosition, receiver.OnTrackedDevicePosition),
            (TrackedDeviceOrientation, receiver.OnTrackedDeviceOrientation),
        ];
    }
}
