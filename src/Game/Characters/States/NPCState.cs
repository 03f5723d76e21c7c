namespace CrosswalkClash.Characters;

/// <summary>One behaviour of a character. While it is current, its animation bool is on.</summary>
public abstract class NPCState(NPCBase npc, NPCStateMachine stateMachine, string animationBool)
{
    protected NPCBase Npc => npc;
    protected NPCStateMachine StateMachine => stateMachine;

    public virtual void Enter() => npc.Animator.SetBool(animationBool, true);

    public virtual void LogicUpdate() { }

    public virtual void PhysicUpdate() { }

    public virtual void Exit() => npc.Animator.SetBool(animationBool, false);
}
