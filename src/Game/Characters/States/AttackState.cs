namespace CrosswalkClash.Characters;

/// <summary>Swings at the target after each cooldown. The swing's animation event deals the damage.</summary>
public sealed class AttackState(NPCBase npc, NPCStateMachine stateMachine, string animationBool) : NPCState(npc, stateMachine, animationBool)
{
    private double _lastAttackTime;

    public override void Enter()
    {
        base.Enter();
        Npc.FaceTarget();
    }

    public override void LogicUpdate()
    {
        if (!Npc.IsTargetInRange() || (Npc.InCombat && !Npc.CurrentTarget!.IsAlive))
        {
            StateMachine.ChangeState(Npc.ChaseState);
        }
        else if (Time.Now >= _lastAttackTime + Npc.AttackCooldown)
        {
            Swing();
            _lastAttackTime = Time.Now;
        }
    }

    private void Swing()
    {
        var styles = Npc.IsMeele ? AnimationParameters.MeeleAttackStyles : AnimationParameters.UnarmedAttackStyles;
        Npc.Animator.SetBool(AnimationParameters.Meele, Npc.IsMeele);
        Npc.Animator.SetInt(AnimationParameters.AttackStyle, Rng.Range(0, styles));
        Npc.Animator.SetTrigger(AnimationParameters.Punch);
    }
}
