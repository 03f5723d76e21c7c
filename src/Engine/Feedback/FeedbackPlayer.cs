/*
 * Starts a fixed list of effects in one call, in list order, handing each the same position and
 * intensity and itself as the player.
 */
namespace Engine;

/// <summary>A prepared little effect.</summary>
public interface IFeedback
{
    void Play(Component player, Vector3 position, float intensity);
}

/// <summary>Plays its prepared feedbacks together.</summary>
public sealed class FeedbackPlayer : Component
{
    public required IReadOnlyList<IFeedback> Feedbacks { get; init; }

    /// <summary>
    /// Gives the first of that type, and throws if there is none.
    /// </summary>
    public T Feedback<T>() where T : IFeedback => Feedbacks.OfType<T>().First();

    public void Play() => Play(Transform.Position, 1);

    public void Play(Vector3 position, float intensity)
    {
        for (var i = 0; i < Feedbacks.Count; i++)
        {
            Feedbacks[i].Play(this, position, intensity);
        }
    }
}
