namespace CrosswalkClash.WorldTaps;

/// <summary>The game's input actions, as described in MyInputActions.json.</summary>
public sealed class MyInputActions : InputActionCollection
{
    public MyInputActions() : base("MyInputActions.json") => Player = new(Asset["Player"]);

    /// <summary>Hears every phase of the player's actions.</summary>
    public interface IPlayerActions
    {
        void OnTouchControls(InputAction.CallbackContext context);
    }

    public PlayerActions Player { get; }

    /// <summary>What the player can do in the world.</summary>
    public sealed class PlayerActions(InputActionMap map) : TypedActionMap<IPlayerActions>(map)
    {
        /// <summary>Starts whenever a finger comes down; its value is the screen point.</summary>
        public InputAction TouchControls { get; } = map["TouchControls"];

        protected override (InputAction, Action<InputAction.CallbackContext>)[] CallbacksOf(IPlayerActions receiver) =>
            [(TouchControls, receiver.OnTouchControls)];
    }
}
