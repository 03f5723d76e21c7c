using System.Runtime.CompilerServices;
using CrosswalkClash.Characters;
using CrosswalkClash.Merging;
using CrosswalkClash.SpawnCards;
using CrosswalkClash.Waves;
using Kestrune.Data;

namespace CrosswalkClash.Playtest.Monkeying.Checks;

/// <summary>
/// Holds the game to its rules by watching the street, never by asking the game how it thinks it went: equal fighters
/// that touch during placement merge and none merge in a fight, a merge leaves one fighter a stage higher and its
/// partner gone, energy stays within its bar and is never spent below a card's cost, and a won level unlocks the next.
/// </summary>
public sealed class RulesCheck : ICheck
{
    // A merge takes about half a second from the touch; an equal pair touching for this long has been left unmerged.
    private const double UnmergedTouchSeconds = 1.0;

    // How near two fighters must come before they count as touching, as a share of the reach of the trigger of one and the body of the other.
    private const float SureTouch = 0.95f;

    private readonly Playthrough _game;
    private Dictionary<PlayerNPC, int> _stages = [];
    private readonly Dictionary<(PlayerNPC, PlayerNPC), double> _touching = [];
    private HashSet<PlayerNPC> _mergingAtTimeUp = [];
    private bool _isPlacing;
    private bool _hasEnergyReset;
    private int _energy = -1;
    private List<int> _costs = [];
    private Dictionary<CardButton, int> _costOf = [];
    private readonly List<CardButton> _released = [];
    private int? _wonLevelIndex;

    public RulesCheck(Playthrough game)
    {
        _game = game;
        var bus = game.Assets.Bus;
        // A level opens with placement, and each skill card picked opens the next.
        bus.LevelInitialized += () => _isPlacing = true;
        bus.StartTimer += _ => _isPlacing = true;
        bus.FinishedSkillCardCloseAnim += () => _isPlacing = true;
        bus.VaweTimeFinished += () =>
        {
            _isPlacing = false;
            _hasEnergyReset = true;
            _mergingAtTimeUp = [.. Fighters().Where(npc => npc.Get<Merger>() is { IsMerging: true })];
        };
        bus.FinishedSkillCardCloseAnim += () => _hasEnergyReset = true;
        bus.FinishedLevel += () => _wonLevelIndex = game.Assets.ChosenLevel.LevelIndex;

        // A card is used when the finger on it lifts.
        game.Run.Input.FingerUp += finger =>
        {
            if (Eyes.ControlAt(finger.Position)?.Get<CardButton>() is { } card)
            {
                _released.Add(card);
            }
        };
    }

    public IEnumerable<string> AfterFrame(bool isNewScene)
    {
        if (isNewScene)
        {
            // The new scene's level has already said whether it is placing.
            (_stages, _energy) = ([], -1);
            _touching.Clear();
        }

        foreach (var failure in CheckUnlock().Concat(CheckEnergy()))
        {
            yield return failure;
        }

        if (WaveManager.Instance is null)
        {
            yield break;
        }

        var now = Fighters().ToDictionary(npc => npc, npc => npc.StageId);
        foreach (var failure in CheckMerges(now).Concat(CheckTouches(now)))
        {
            yield return failure;
        }

        _stages = now;
    }

    private static List<PlayerNPC> Fighters() =>
        Eyes.All<PlayerNPC>().FindAll(npc => npc.IsActiveAndEnabled && npc.StageId >= 0 && npc.SceneObject.Tag == Tags.Player);

    /// <summary>The reach of a fighter's trigger, or of its body, as the template made it.</summary>
    private static float Radius(PlayerNPC npc, bool isTrigger) =>
        npc.SceneObject.GetInChildren<CapsuleCollider>().Find(capsule => capsule.IsTrigger == isTrigger)!.Radius * npc.Transform.WorldScale.X;

    private IEnumerable<string> CheckUnlock()
    {
        if (_wonLevelIndex is not { } won)
        {
            yield break;
        }

        _wonLevelIndex = null;
        var unlocked = PlayerDataManager.GetLevel();
        if (won + 1 < _game.LevelCount && unlocked < won + 2)
        {
            yield return $"Level {won + 1} has been won, but the save still unlocks only {unlocked} level(s).";
        }
    }

    private IEnumerable<string> CheckEnergy()
    {
        if (Eyes.All<Energy.EnergyController>() is not [var energy] || !energy.IsActiveAndEnabled)
        {
            _energy = -1;
            yield break;
        }

        var (before, after, costs, costOf) = (_energy, energy.CurrentintEnergy, _costs, _costOf);
        (_energy, _costs, var wasReset, _hasEnergyReset) = (after, [.. CardCosts()], _hasEnergyReset, false);
        _costOf = CardController.Instance?.CardButtons.ToDictionary(card => card, card => card.EnergyCost) ?? [];
        var released = _released.ToList();
        _released.Clear();
        if (after < 0 || after > energy.Step)
        {
            yield return $"The energy is {after}, outside its bar of 0 to {energy.Step}.";
        }

        // Each tap spends a card's cost at once; a fall of more than was held means a card was used below its cost.
        if (wasReset || before < 0 || after >= before)
        {
            yield break;
        }

        if (costs.TrueForAll(cost => cost > before))
        {
            yield return $"The energy fell from {before} to {after}, though no card cost {before} or less: the costs were [{string.Join(", ", costs)}].";
        }
        else if (released.Count > 0 && released.TrueForAll(card => costOf.GetValueOrDefault(card, int.MaxValue) > before))
        {
            yield return $"A card that costs {costOf.GetValueOrDefault(released[0])} was used with {before} energy, which fell to {after}.";
        }
    }

    private static IEnumerable<int> CardCosts() => CardController.Instance is { } cards
        ? cards.CardButtons.Where(card => card.IsActive).Select(card => card.EnergyCost).DefaultIfEmpty(int.MaxValue)
        : [int.MaxValue];

    private IEnumerable<string> CheckMerges(Dictionary<PlayerNPC, int> now)
    {
        var gone = _stages.Where(was => !now.ContainsKey(was.Key)).GroupBy(was => was.Value).ToDictionary(group => group.Key, group => group.Count());
        foreach (var (npc, stage) in now)
        {
            if (!_stages.TryGetValue(npc, out var was) || was == stage)
            {
                continue;
            }

            if (stage != was + 1)
            {
                yield return $"A fighter went from stage {was + 1} to stage {stage + 1} in one frame.";
            }
            else if (gone.GetValueOrDefault(was) == 0)
            {
                yield return $"A fighter rose to stage {stage + 1}, but no fighter of stage {was + 1} left the street with it.";
            }
            else
            {
                gone[was]--;
                if (!_isPlacing && !_mergingAtTimeUp.Contains(npc))
                {
                    yield return $"Two fighters of stage {was + 1} merged after the lights changed.";
                }
            }
        }
    }

    private IEnumerable<string> CheckTouches(Dictionary<PlayerNPC, int> now)
    {
        var pairs = new HashSet<(PlayerNPC, PlayerNPC)>();
        if (_isPlacing && Time.Delta > 0)
        {
            var fighters = now.Keys.Where(IsFreeToMerge).OrderBy(RuntimeHelpers.GetHashCode).ToList();
            for (var i = 0; i < fighters.Count; i++)
            {
                for (var j = i + 1; j < fighters.Count; j++)
                {
                    if (now[fighters[i]] == now[fighters[j]] && AreTouching(fighters[i], fighters[j]))
                    {
                        pairs.Add((fighters[i], fighters[j]));
                    }
                }
            }
        }

        foreach (var pair in _touching.Keys.Where(pair => !pairs.Contains(pair)).ToList())
        {
            _touching.Remove(pair);
        }

        foreach (var pair in pairs)
        {
            var seconds = _touching[pair] = _touching.GetValueOrDefault(pair) + Time.Delta;
            if (seconds > UnmergedTouchSeconds)
            {
                _touching.Remove(pair);
                yield return $"Two fighters of stage {now[pair.Item1] + 1} have touched for {UnmergedTouchSeconds} s of placement without merging.";
            }
        }
    }

    private static bool IsFreeToMerge(PlayerNPC npc) =>
        !npc.IsMaxStage && npc.Get<Merger>() is { IsMerging: false } && npc.SceneObject.Get<Rigidbody>() is { IsKinematic: false }
        && npc.SceneObject.GetInChildren<Collider>().TrueForAll(collider => collider.Enabled);

    private static bool AreTouching(PlayerNPC one, PlayerNPC other)
    {
        var apart = (one.Transform.Position - other.Transform.Position) with { Y = 0 };
        var reach = MathF.Min(Radius(one, isTrigger: true) + Radius(other, isTrigger: false), Radius(one, isTrigger: false) + Radius(other, isTrigger: true));
        return apart.Length() < SureTouch * reach;
    }
}
