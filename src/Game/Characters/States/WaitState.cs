/*
 * Keeps IsMoving off while current, so that NPCBase.OnCollision ignores walls until a call from
 * elsewhere changes the state.
 */
namespace CrosswalkClash.Characters;

/// <summary>Stands still until told otherwise.</summary>
public sealed class WaitState(NPCBase npc, NPCStateMachine stateMachine, string animationBool) : NPCState(npc, stateMachine, animationBool)
{
    public override void Enter()
    {
        base.Enter();
        Npc.IsMoving = false;
    }

    public override void Exit()
    {
        base.Exit();
        Npc.IsMoving = true;
    }
}
