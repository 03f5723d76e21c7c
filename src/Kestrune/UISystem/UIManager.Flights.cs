using Kestrune.RewardSystem;

namespace Kestrune.UISystem;

// Flies icons from the world to the interface. A scene change cancels the tweens, which ends a flight quietly.
public sealed partial class UIManager
{
    private Transform? _gameSceneCanvasTransform;

#pragma warning disable CS0067 // No flight reports its arrival yet.
    public event Action<Reward, Vector3>? OnParticleReach;
#pragma warning restore CS0067

    /// <summary>Lets an interface object sort by an order of its own.</summary>
    public static void SetSortingOrder(SceneObject reward, int sortingOrder)
    {
        var canvas = reward.Get<Canvas>() ?? reward.Add(new Canvas());
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, sortingOrder);
    }

    /// <summary>Names the canvas that single flights cross.</summary>
    public void SetCanvas(Transform canvasTransform) => _gameSceneCanvasTransform = canvasTransform;

    /// <summary>Flies one icon for each unit of the reward's amount from a place in the world to the counter.</summary>
    public void Spawn(Reward reward, Vector3 rewardParticleStartPosition)
    {
        var kind = reward.RewardValues;
        if (CounterOf(kind) is not { } counter || OrthographicCamera.Main is not { } camera)
        {
            // Nothing can fly, but a counter must not be left showing the old balance.
            ChangeRewardAmountText(kind);
            return;
        }

        var template = kind.RewardUIPrefab ?? throw new InvalidOperationException($"{kind.RewardName} has no icon to fly.");
        var particles = new List<RewardParticle>();
        for (var i = 0; i < reward.Amount; i++)
        {
            var start = camera.WorldToScreen(GetPosition(kind, rewardParticleStartPosition));
            var icon = template.Instantiate(start, GetRotation(kind), counter.ParticleDestinationTransform);
            icon.Transform.LocalScale *= kind.ParticleStartScale;
            icon.Transform.SiblingIndex = 0;
            particles.Add(new(reward, icon));
        }

        Task.WhenAll(particles.Select(MoveRewardAsync)).Forget();
    }

    /// <summary>Flies one icon from a place in the world to a place on the canvas, and tells how long that will take.</summary>
    public float SpawnSingle(Template prefab, Vector3 startWorldPos, Vector3 targetWorldPos, float startScale, float minDuration, float maxDuration)
    {
        var duration = Rng.Range(minDuration, maxDuration);
        if (_gameSceneCanvasTransform.Exists() && OrthographicCamera.Main is { } camera)
        {
            var icon = prefab.Instantiate(camera.WorldToScreen(startWorldPos), Quaternion.Identity, _gameSceneCanvasTransform);
            icon.Transform.LocalScale = new(startScale);
            MoveSingle(icon, targetWorldPos, duration).Forget();
        }

        return duration;
    }

    private static Vector3 GetPosition(RewardValues kind, Vector3 start) =>
        kind.RandomSpawnPosition ? start + new Vector3((kind.SpawnInCircle ? Rng.InsideUnitCircle : Rng.OnUnitCircle) * kind.SpawnRadius, 0) : start;

    private static Quaternion GetRotation(RewardValues kind) =>
        kind.RandomizeRotation ? Rotations.Euler(0, 0, Rng.Range(0f, 360f)) : Quaternion.Identity;

    private static async Task MoveSingle(SceneObject icon, Vector3 targetWorldPos, float duration)
    {
        _ = icon.Transform.ScaleTo(1, duration).Ease(Ease.OutBack);
        await icon.Transform.MoveTo(targetWorldPos, duration).Ease(Ease.InOutQuad);
        icon.Destroy();
    }

    private async Task MoveRewardAsync(RewardParticle particle)
    {
        var (kind, icon) = (particle.Reward.RewardValues, particle.ParticleGO);
        var duration = Rng.Range(kind.MinAnimationDuration, kind.MaxAnimationDuration);
        _ = icon.Transform.ScaleTo(kind.ParticleEndScale, duration).Ease(kind.AnimationEase);
        await icon.Transform.LocalMoveTo(Vector3.Zero, duration).Ease(kind.AnimationEase);
        if (icon.IsDestroyed)
        {
            return;
        }

        icon.Destroy();
        await PunchScaleAsync(kind);
        ChangeRewardAmountText(kind);
        if (kind.HasAudio)
        {
            kind.AudioEventChannelSO?.PlayIfHeard(kind.RewardAudio);
        }
    }

    private async Task PunchScaleAsync(RewardValues kind)
    {
        if (kind.IconScaleAnimation && !kind.RewardTween.IsActive && CounterOf(kind) is { } counter)
        {
            var punch = new Vector3(kind.IconScaleSize, kind.IconScaleSize, 0);
            kind.RewardTween = counter.IconAnimationTransform.PunchScale(punch, kind.IconScaleDuration, kind.IconScaleVibration);
            await kind.RewardTween;
        }
    }

    private readonly record struct RewardParticle(Reward Reward, SceneObject ParticleGO);
}
