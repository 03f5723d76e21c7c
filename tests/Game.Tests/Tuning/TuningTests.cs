/*
 * Guards the balance of the upgrades: each test buys or loads upgrades and compares the resulting
 * numbers with the plain ones.
 */
namespace CrosswalkClash.Tests.Tuning;

public sealed class TuningTests
{
    [Fact]
    public void Upgrades_strengthen_our_fighters_and_leave_the_enemies_as_they_were()
    {
        // Each call plays its own game from its own save, so the two results differ only by the
        // upgrade level.
        var (plain, upgraded) = (Strengths(upgradeLevel: 0), Strengths(upgradeLevel: 5));

        Assert.True(upgraded.Ours.Health > plain.Ours.Health && upgraded.Ours.Damage > plain.Ours.Damage);
        Assert.Equal(plain.Theirs, upgraded.Theirs);

        static ((float Health, float Damage) Ours, (float Health, float Damage) Theirs) Strengths(int upgradeLevel)
        {
            var save = TestGame.SeasonedSave(("UpgradeHealth", upgradeLevel), ("UpgradeDamage", upgradeLevel));
            using var game = TestGame.InPlacementPhase(TestGame.Level(), save);
            var (ours, theirs) = (game.Spawn(stage: 0), game.Enemies[0]);
            return ((ours.Health, ours.Damage), (theirs.Health, theirs.Damage));
        }
    }

    [Fact]
    public void Each_purchase_adds_exactly_one_unit_of_energy_until_the_bar_can_pay_for_every_card()
    {
        using var game = new TestGame();
        var size = game.Assets.Upgrades.EnergySize;

        for (var level = 1; level <= size.Data.MaxLevel; level++)
        {
            size.Data.Upgrade();
            // The base value stays as it is while GetValue adds the purchases: from a base of 10,
            // the third purchase must give 13.
            Assert.Equal(size.Value.Value + level, size.Value.GetValue());
        }

        var battery = game.Assets.SkillCards.Deck(doubleHealth: false).OfType<MaxEnergyCard>().Single();
        // With all purchases made and one battery card, the energy must reach the cost of the last
        // card in the army, which therefore has to be the dearest.
        Assert.True(size.Value.GetValue() + battery.AddToMaxEnergy >= game.Assets.Army.Cards.Cards[^1].EnergyCost);
    }
}
