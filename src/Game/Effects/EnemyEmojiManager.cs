/*
 * Runs a coroutine for each side that shows emojis over randomly picked fighters.
 * EnemyEmojiTrigger hands over the enemies and starts both: the enemy side first waits until all
 * of them stand still, while the player side looks for waiting players afresh in each round, since
 * merges change who is there. Both end by themselves once the time falls below EmojiTime.
 * FinishedVawe resets the shared list and flag, and a merge cuts short the emoji of the player it
 * concerns.
 */
namespace CrosswalkClash.Effects;

/// <summary>Lets the two waiting sides taunt each other with emojis until the placement time is nearly up.</summary>
public sealed class EnemyEmojiManager : Component
{
    private const float CheckSeconds = 0.2f;
    private const float PopSeconds = 0.2f;
    private const float EmojiScale = 1.5f;

    private List<EnemyNPC> _enemyNPCList = [];
    /// <summary>
    /// Makes the player side hold back its first emoji of a wave by one drawn pause.
    /// </summary>
    private bool _firstTimeEmojiCheck = true;
    private PlayerNPC? _currentPlayerNPC;
    private Tween _playerSequence;

    /// <summary>How long an emoji rises, and so the least placement time that a new one needs.</summary>
    public required float EmojiTime { get; init; }

    public required float EmojiPathLenght { get; init; }

    /// <summary>The shortest (x) and longest (y) pause between emojis.</summary>
    public required Vector2 EmojiDelayTimeRange { get; init; }

    public required Func<float, float> EmojiAnimationCurve { get; init; }
    public required TimeManager TimeManager { get; init; }
    public required SpawnManager SpawnManager { get; init; }
    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required Transform EnemyEmojiTransform { get; init; }
    public required Transform PlayerEmojiTransform { get; init; }
    public required IReadOnlyList<Sprite> EmojiSprites { get; init; }
    public required MergeEventChannelSO MergeEventChannel { get; init; }
    public required AudioEventChannelSO SfxEventChannel { get; init; }
    public required Audio[] EmojiAudios { get; init; }

    private bool HasTime => TimeManager.GetMaxTime >= EmojiTime;

    /// <summary>
    /// The handlers stay on until OnDestroy, so they also answer while the component is disabled.
    /// </summary>
    protected override void Awake()
    {
        VoidEventChannel.EnemyEmojiTrigger += SetEnemyNPCs;
        VoidEventChannel.FinishedVawe += ResetDatas;
        MergeEventChannel.PlayerMerge += KillPlayerAnimation;
    }

    protected override void OnDestroy()
    {
        VoidEventChannel.EnemyEmojiTrigger -= SetEnemyNPCs;
        VoidEventChannel.FinishedVawe -= ResetDatas;
        MergeEventChannel.PlayerMerge -= KillPlayerAnimation;
    }

    private void SetEnemyNPCs(List<EnemyNPC> enemies)
    {
        _enemyNPCList = enemies;
        StartRoutine(CheckEnemiesIsArrived());
        StartRoutine(CheckPlayerCanShowEmoji());
    }

    // The list is the enemy spawner's own, so this also readies it for the next wave.
    private void ResetDatas()
    {
        _enemyNPCList.Clear();
        _firstTimeEmojiCheck = true;
    }

    private IEnumerable<Pause> CheckEnemiesIsArrived()
    {
        do
        {
            yield return Pause.For(CheckSeconds);
            if (!HasTime)
            {
                yield break;
            }
        }
        while (!_enemyNPCList.TrueForAll(static enemy => enemy.IsWaiting));

        yield return Pause.For(DrawDelay());
        StartRoutine(EnemyEmojiLoop(_enemyNPCList.Count, EnemyEmojiTransform));
    }

    private IEnumerable<Pause> EnemyEmojiLoop(int counter, Transform emoji)
    {
        yield return Pause.For(CheckSeconds);
        // An empty list passes TrueForAll in the caller, so a count of 0 has to end the loop
        // before an enemy is drawn.
        while (HasTime && counter > 0)
        {
            var delay = DrawDelay();
            StartEmojiAnimation(emoji, _enemyNPCList[Rng.Range(0, counter)].EmojiTransform, EmojiTime, EmojiPathLenght);
            // The emoji rises for EmojiTime and shrinks for 0.2 seconds, so its transform is free
            // again by the next round. Delay 1 and EmojiTime 2 give 3.2 seconds a round.
            yield return Pause.For(delay + EmojiTime + CheckSeconds);
        }
    }

    private IEnumerable<Pause> CheckPlayerCanShowEmoji()
    {
        yield return Pause.For(CheckSeconds);
        while (HasTime)
        {
            if (GetPlayerList().Count > 0)
            {
                var delay = DrawDelay();
                if (_firstTimeEmojiCheck)
                {
                    _firstTimeEmojiCheck = false;
                    yield return Pause.For(delay);
                }

                // Time may have run out and players may have merged during the pause, so both are
                // asked for again.
                if (HasTime && GetPlayerList() is { Count: > 0 } players)
                {
                    _currentPlayerNPC = Rng.Pick(players);
                    _playerSequence = StartEmojiAnimation(PlayerEmojiTransform, _currentPlayerNPC.EmojiTransform, EmojiTime, EmojiPathLenght);
                    // Together with the check pause below, a round lasts as long as one on the
                    // enemy side.
                    yield return Pause.For(EmojiTime + delay);
                }
            }

            yield return Pause.For(CheckSeconds);
        }
    }

    /// <summary>
    /// Builds a new list in each call, without players who are inactive or not in WaitState.
    /// </summary>
    private List<PlayerNPC> GetPlayerList() => [.. SpawnManager.GetSpawnedPlayerNPCs.Where(player => player.SceneObject.ActiveSelf && player.IsWaiting)];

    private Sprite? GetSprite() => EmojiSprites.Count > 0 ? Rng.Pick(EmojiSprites) : null;

    private float DrawDelay() => Rng.Range(EmojiDelayTimeRange.X, EmojiDelayTimeRange.Y);

    private Tween StartEmojiAnimation(Transform emoji, Transform anchor, float emojiTime, float pathLength)
    {
        // Without sprites the picture is null, but the sound and the motion still go on.
        emoji.SceneObject.Require<SpriteRenderer>().Sprite = GetSprite();
        SfxEventChannel.OnPlayingRandomAudio(EmojiAudios);
        emoji.Position = anchor.Position;
        emoji.SceneObject.SetActive(true);
        // Runs beside the sequence below, so the emoji grows during the first 0.2 seconds of its
        // rise.
        emoji.ScaleTo(EmojiScale, PopSeconds).From(0).Ease(Ease.OutBack);
        return Sequence.On(emoji)
            .Append(emoji.MoveYTo(anchor.Position.Y + pathLength, emojiTime).Ease(EmojiAnimationCurve))
            .Append(emoji.ScaleTo(0, PopSeconds).Ease(Ease.InBack))
            .AppendCallback(() => emoji.SceneObject.SetActive(false));
    }

    private void KillPlayerAnimation(SceneObject merged)
    {
        // A merge of other players leaves the emoji alone.
        if (_playerSequence.IsActive && _currentPlayerNPC?.SceneObject == merged)
        {
            // Killed first, so that the old rise does not go on while the emoji shrinks.
            _playerSequence.Kill();
            PlayerEmojiTransform.ScaleTo(0, PopSeconds).From(EmojiScale);
        }
    }
}
