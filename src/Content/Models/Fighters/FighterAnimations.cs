namespace CrosswalkClash.Content.Models;

/// <summary>Chooses a fighter's clips from the parameters that its states set.</summary>
public static class FighterAnimations
{
    public static AnimationGraph Graph { get; } = new()
    {
        Looping = controller =>
            controller.GetBool("Win") ? DanceClips.All[controller.GetInt("WinStyle")]
            : controller.GetBool("Wait") ? IdleClips.All[controller.GetInt("randomizeStop")]
            : controller.GetBool("Attack") ? AttackClips.Stance
            : RunClip.Run,
        Triggers =
        {
            ["Punch"] = controller => (controller.GetBool("Meele") ? AttackClips.Armed : AttackClips.Unarmed)[controller.GetInt("AttackStyle")],
        },
        Interrupts = controller => controller.GetBool("Wait") || controller.GetBool("Win"),
        BlendSeconds = 0.09f,
    };
}
