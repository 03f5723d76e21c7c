namespace CrosswalkClash.Characters;

/// <summary>Holds a character's current state. A change to the same state leaves and enters it again.</summary>
public sealed class NPCStateMachine : Component
{
    public NPCState? CurrentState { get; private set; }

    public void Initialize(NPCState startState)
    {
        CurrentState = startState;
        startState.Enter();
    }

    public void ChangeState(NPCState newState)
    {
        CurrentState?.Exit();
        Initialize(newState);
    }

    public void LogicUpdate() => CurrentState?.LogicUpdate();

    public void PhysicUpdate() => CurrentState?.PhysicUpdate();
}
