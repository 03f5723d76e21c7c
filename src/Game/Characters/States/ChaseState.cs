/*
 * A target that is gone or dead is replaced first; turning, moving and the switch to AttackState
 * wait for a later frame that starts with a living one.
 */
namespace CrosswalkClash.Characters;

/// <summary>Runs at the nearest opponent until it is in reach.</summary>
public sealed class ChaseState(NPCBase npc, NPCStateMachine stateMachine, string animationBool) : NPCState(npc, stateMachine, animationBool)
{
    public override void Enter()
    {
        base.Enter();
        Npc.FindNearestEnemy();
    }

    public override void LogicUpdate()
    {
        if (Npc.CurrentTarget.OrNull() is not { IsAlive: true })
        {
            if (!Npc.FindNearestEnemy())
            {
                // WaitState does no searching, so the chase ends here until something restarts it.
                Npc.Stop(0);
            }

            return;
        }

        Npc.FaceTarget();
        if (Npc.IsTargetInRange())
        {
            Npc.Attack();
        }
        else
        {
            Npc.MoveForward(Time.Delta);
        }
    }
}
