/*
 * Maps the controller's current parameters to the clips of the other classes, reading them anew on
 * each call.
 */
using static CrosswalkClash.Characters.AnimationParameters;

namespace CrosswalkClash.Content.Models;

/// <summary>Chooses a fighter's clips from the parameters that its states set.</summary>
public static class FighterAnimations
{
    /// <summary>
    /// The order of tests sets the priority: winning beats waiting, waiting beats the stance, and
    /// running is the fallback. Each style number must fit the array it indexes, or the lookup
    /// throws; for AttackStyle that limit depends on Meele.
    /// </summary>
    public static AnimationGraph Graph { get; } = new()
    {
        Looping = controller =>
            controller.GetBool(Win) ? DanceClips.All[controller.GetInt(WinStyle)]
            : controller.GetBool(AnimationParameters.Wait) ? IdleClips.All[controller.GetInt(RandomizeStop)]
            : controller.GetBool(Attack) ? AttackClips.Stance
            : RunClip.Run,
        Triggers =
        {
            [Punch] = controller => (controller.GetBool(Meele) ? AttackClips.Armed : AttackClips.Unarmed)[controller.GetInt(AttackStyle)],
        },
        Interrupts = controller => controller.GetBool(AnimationParameters.Wait) || controller.GetBool(Win),
        BlendSeconds = 0.09f,
    };
}
