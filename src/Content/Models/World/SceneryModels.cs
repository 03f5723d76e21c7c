/*
 * Hands out the scenery of each kind of area from a dictionary that fills on demand, so a second
 * request returns the same array without building again.
 */
using CrosswalkClash.Content.Levels;

namespace CrosswalkClash.Content.Models;

/// <summary>The variants of each scenery, each built when it is first needed.</summary>
public static class SceneryModels
{
    private static readonly Dictionary<Scenery, SceneryModel[]> Built = [];

    public static IReadOnlyList<SceneryModel> Of(Scenery scenery)
    {
        if (!Built.TryGetValue(scenery, out var models))
        {
            // All variants of the requested scenery are built together here, while the other
            // sceneries stay unbuilt.
            Built[scenery] = models = Array.ConvertAll(Variants(scenery), build => build());
        }

        return models;
    }

    private static Func<SceneryModel>[] Variants(Scenery scenery) => scenery switch
    {
        Scenery.City => CityScenery.Variants,
        Scenery.Desert => DesertScenery.Variants,
        Scenery.Forest => ForestScenery.Variants,
        Scenery.Snow => SnowScenery.Variants,
        _ => throw new ArgumentOutOfRangeException(nameof(scenery)),
    };
}
