/*
 * Moves the character on physics ticks, then hands over to ChaseState in combat or to WaitState at
 * the wall.
 */
namespace CrosswalkClash.Characters;

/// <summary>Runs straight ahead until a wall or the fight stops it.</summary>
public sealed class RunState(NPCBase npc, NPCStateMachine stateMachine, string animationBool) : NPCState(npc, stateMachine, animationBool)
{
    public override void Enter()
    {
        base.Enter();
        Npc.IsMoving = true;
        Npc.Animator.SetInt(AnimationParameters.Stage, Npc.StageId);
    }

    public override void PhysicUpdate()
    {
        Npc.MoveForward(Time.PhysicsDelta);
        // Combat goes before the wall, so a Move during the fight turns into a chase after one
        // step.
        if (Npc.InCombat)
        {
            StateMachine.ChangeState(Npc.ChaseState);
        }
        else if (Npc.IsTouchedWall)
        {
            Npc.Stop();
        }
    }
}
