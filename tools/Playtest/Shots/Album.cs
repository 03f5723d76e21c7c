/*
 * Plays the game on prepared saves and photographs chosen moments of it. TakeAll goes through the
 * sections in turn; each begins a Shoot of its own, plays or taps its way to a moment and takes
 * the picture. Moments that no event announces are found by BestMoment, which plays a level twice.
 * A shoot is disposed before the next begins, as the conditions here read the running game through
 * statics such as Time and Eyes.
 */
using CrosswalkClash.Characters;
using CrosswalkClash.Content.Levels;
using CrosswalkClash.SkillCards;
using CrosswalkClash.SpawnCards;
using CrosswalkClash.Traffic;
using CrosswalkClash.Tutorials;
using CrosswalkClash.Waves;
using Engine.Desktop;

namespace CrosswalkClash.Playtest.Shots;

/// <summary>The pictures of the game, and how each is reached.</summary>
public sealed class Album(GameWindow window, string folder)
{
    // Long enough for a panel, a page or a hand of cards to come to rest.
    private const float SettleSeconds = 1.4f;

    /// <summary>
    /// Also decides when Tutorials is done: it goes on until each key here is completed, and a
    /// tutorial without an entry would throw at the name lookup.
    /// </summary>
    private static readonly Dictionary<int, string> TutorialNames = new()
    {
        [TutorialIndex.FirstLevel] = "level",
        [TutorialIndex.FirstCard] = "card",
        [TutorialIndex.FirstCash] = "cash",
        [TutorialIndex.FirstWeapon] = "weapon",
        [TutorialIndex.FirstUpgrade] = "upgrade",
    };

    private static int MiddleLevel => (Campaign.Levels.Count + 1) / 2;

    public void TakeAll()
    {
        Menu();
        Tutorials();
        foreach (var (index, scenery) in Enum.GetValues<Scenery>().Index())
        {
            // Each scenery is taken from a later part of the campaign than the one before, to show armies of all sizes.
            var level = LevelNear(Campaign.Levels.Count * (index + 1) / 5, plan => plan.Scenery == scenery);
            var name = scenery.ToString().ToLowerInvariant();
            // Outside the placing phase the score is 0, which BestMoment never picks. A usable
            // card counts double: 4 fighters, 3 cars in view and 2 usable cards make 11.
            BestMoment($"placement-{name}", level, () => IsPlacing() ? Eyes.All<PlayerNPC>().Count + InView<Car>() + 2 * UsableCards() : 0);
            BestMoment($"fight-{name}", level, Liveliness);
        }

        var withTrain = LevelNear(MiddleLevel, plan => plan.Waves[0].Street is Street.TrainLeft or Street.TrainRight);
        // Multiplied, so that a train without fighters, or fighters without a train, scores 0.
        BestMoment("train", withTrain, () => IsPlacing() ? InView<Train>() * Eyes.All<PlayerNPC>().Count : 0);
        WonLevel();
        EnergyLock();
        Defeat();
    }

    /// <summary>
    /// Levels count from 1 but the list from 0. Of two equally near levels the lower wins, since
    /// MinBy keeps the first; if none suits, MinBy throws.
    /// </summary>
    private static int LevelNear(int wanted, Func<LevelPlan, bool> suits) =>
        Enumerable.Range(1, Campaign.Levels.Count).Where(level => suits(Campaign.Levels[level - 1])).MinBy(level => Math.Abs(level - wanted));

    /// <summary>
    /// The pattern wants exactly one CountDownUI, so a scene without one gives false.
    /// </summary>
    private static bool IsPlacing() => Eyes.All<CountDownUI>() is [{ TimeUI.ActiveInHierarchy: true }];

    private static int UsableCards() => Eyes.All<CardButton>().Count(card => card.CanUseCard());

    private static int InView<T>() where T : Vehicle =>
        Eyes.All<T>().Count(vehicle => OrthographicCamera.Main!.WorldToScreen(vehicle.Transform.Position).X is > 0 and < Screen.Width);

    /// <summary>A point for everyone in the fight, and more for those who swing or reel from a hit.</summary>
    private static int Liveliness() => Eyes.All<CountDownUI>() is [{ CountdownText.IsActiveAndEnabled: true }] ? 0 : Eyes.All<NPCBase>()
        .Where(fighter => fighter is { InCombat: true, IsAlive: true })
        .Sum(fighter => fighter.StateMachine.CurrentState != fighter.AttackState ? 1 : fighter.Transform.IsTweening() ? 4 : 3);

    private Shoot Begin(Action<KeyValueStore>? save) => new(window, folder, save);

    private void Menu()
    {
        using var shoot = Begin(Saves.AtLevel(MiddleLevel, cash: 640));
        shoot.Watch(SettleSeconds);
        shoot.Take("menu-battle");
        TapAndTake(shoot, "Next Button", "menu-locked-level");
        TapAndTake(shoot, "Previous Button", name: null);
        TapAndTake(shoot, "Upgrades Tab", "menu-upgrades");
        TapAndTake(shoot, "Battle Tab", name: null);
        TapAndTake(shoot, "Settings Button", "settings");
        TapAndTake(shoot, "Done Button", name: null);
        shoot.Tap("Start Button");
        shoot.Watch(seconds: 0.1f);
        shoot.Take("loading");
    }

    private static void TapAndTake(Shoot shoot, string button, string? name)
    {
        shoot.Tap(button);
        shoot.Watch(SettleSeconds);
        if (name is not null)
        {
            shoot.Take(name);
        }
    }

    private void Tutorials()
    {
        using var shoot = Begin(save: null);
        var steps = new List<int>();
        shoot.Watch(SettleSeconds);
        while (!TutorialNames.Keys.All(Tutorial.IsCompleted))
        {
            shoot.PlayUntil(IsPointing);
            shoot.Watch(seconds: 0.7f);
            var index = TutorialManager.Instance!.Showing!.Index;
            steps.Add(index);
            // The number counts this tutorial's pictures, this one included: after card, cash,
            // card the last is tutorial-card-2.
            shoot.Take($"tutorial-{TutorialNames[index]}-{steps.Count(step => step == index)}");
            // Without this wait the loop would photograph the same step again.
            shoot.PlayUntil(() => !IsPointing());
        }

        static bool IsPointing() => TutorialManager.Instance is { StepButton.IsActiveAndEnabled: true };
    }

    /// <summary>Plays a level to find the frame that scores highest, then plays the same game again up to that frame.</summary>
    private void BestMoment(string name, int level, Func<int> score)
    {
        var save = Saves.AtLevel(level, cash: 240);
        // Only a strictly higher score replaces the best, so the earliest of equals stays: 7 at
        // frame 600, 9 at 605 and 9 at 610 leave (9, 605).
        var best = (Score: 0, Frame: 0L);
        using (var rehearsal = Begin(save))
        {
            var record = new AttemptRecorder(rehearsal.Game);
            rehearsal.PlayUntil(() =>
            {
                if (Time.Frame % 5 == 0 && score() is var now && now > best.Score)
                {
                    best = (now, Time.Frame);
                }

                return record.Attempts.Count > 0;
            });
        }

        using var shoot = Begin(save);
        // The frame number means the same moment only if both games play out alike, so nothing may
        // differ between the two shoots. The score is tested so that frame 0 does not pass for a
        // best frame when the rehearsal found none.
        shoot.PlayUntil(() => best.Score > 0 && Time.Frame == best.Frame);
        shoot.Take(name);
    }

    private void WonLevel()
    {
        using var shoot = Begin(Saves.AtLevel(2, cash: 40));
        var bus = shoot.Game.Assets.Bus;
        shoot.PlayUntilRaised(heard => bus.StartCountDown += heard);
        shoot.Watch(seconds: 0.7f);
        shoot.Take("countdown");
        shoot.PlayUntil(() => Eyes.All<CardUI>().Count > 0);
        shoot.Watch(SettleSeconds);
        shoot.Take("skill-choice");
        shoot.PlayUntilRaised(heard => bus.AfterStartTimer += heard);
        shoot.Watch(SettleSeconds);
        TapAndTake(shoot, "Pause Button", "pause");
        // The players do not tap this button themselves, so without it the paused fight would
        // never reach the victory panel.
        shoot.Tap("Resume Button");
        shoot.PlayUntilRaised(heard => bus.OpenVictoryPanel += (_, _, _, _) => heard());
        shoot.Watch(2 * SettleSeconds);
        shoot.Take("victory");
    }

    private void EnergyLock()
    {
        // Even at level 2 an upgraded save has a level of each upgrade, because Saves rounds up.
        // Without upgrades they all stay at 0, which leaves the least energy for the cards.
        using var shoot = Begin(Saves.AtLevel(2, isUpgraded: false));
        shoot.PlayUntil(() => IsPlacing() && Eyes.All<CardButton>().Any(card => card.IsEnergyLocked));
        shoot.Watch(SettleSeconds);
        shoot.Take("energy-lock");
    }

    private void Defeat()
    {
        using var shoot = Begin(Saves.AtLevel(Campaign.Levels.Count, cash: 90));
        shoot.PlayUntilRaised(heard => shoot.Game.Assets.Bus.StartFight += heard);
        // Swapped only now, so that the first fight has the fighters already placed. The idle
        // player adds none in later waves, which brings on the defeat.
        shoot.Player = new IdlePlayer(shoot.Game);
        shoot.PlayUntilRaised(heard => shoot.Game.Assets.Bus.OpenDefeatPanel += (_, _, _, _) => heard());
        shoot.Watch(2 * SettleSeconds);
        shoot.Take("defeat");
    }
}
