/*
 * Guards the make-up of the campaign as a whole: its length, how often each team appears, and that
 * the scenery and street values are all used. It reads the level data directly and runs no game.
 */
using CrosswalkClash.Content.Models;

namespace CrosswalkClash.Tests.Levels;

public sealed class CampaignTests
{
    [Fact]
    public void Twenty_levels_of_three_to_six_waves_show_every_team_scenery_street_and_deck()
    {
        var levels = Campaign.Levels;
        var waves = levels.SelectMany(level => level.Waves).ToList();

        Assert.Equal(20, levels.Count);
        Assert.All(levels, level => Assert.InRange(level.Waves.Length, 3, 6));
        Assert.All(TeamLooks.All, team => Assert.Equal(2, levels.Count(level => level.Team.Look == team)));
        // Distinct values are sorted to match the order of Enum.GetValues, so a new enum value
        // fails here until some level uses it.
        Assert.Equal(Enum.GetValues<Scenery>(), levels.Select(level => level.Scenery).Distinct().Order());
        Assert.Equal(Enum.GetValues<Street>(), waves.Select(wave => wave.Street).Distinct().Order());
        // One level is left per value, so 2 means some levels make the offer and others do not.
        Assert.Equal(2, levels.DistinctBy(level => level.OffersDoubleHealth).Count());

        // A longer row would not fit between the walls.
        Assert.All(waves.SelectMany(wave => wave.Rows), row => Assert.InRange(row.Count, 1, 7));
    }
}
