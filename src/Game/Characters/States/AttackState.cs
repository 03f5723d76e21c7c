namespace CrosswalkClash.Characters;

/// <summary>Swings at the target after each cooldown. The swing's animation event deals the damage.</summary>
public sealed class AttackState(NPCBase npc, NPCStateMachine stateMachine, string animationBool) : NPCState(npc, stateMachine, animationBool)
{
    // A fighter at work stands its ground. Otherwise the ranks behind would shove the whole fight off the screen.
    private const float BracedMass = 30;

    private double _lastAttackTime;

    public override void Enter()
    {
        base.Enter();
        Npc.FaceTarget();
        Npc.Rigidbody.Mass = BracedMass;
    }

    public override void Exit()
    {
        base.Exit();
        Npc.Rigidbody.Mass = 1;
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
