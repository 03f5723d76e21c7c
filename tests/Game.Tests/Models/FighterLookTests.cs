/*
 * Checks the generated models without playing a level: running fighters are measured in world
 * space, and portraits are projected onto their picture frame. Test cases are passed as names, and
 * each test finds its look or portrait again by that name. The two helpers at the end supply both
 * the names and the objects, so a new look or picture is covered as soon as it joins its list.
 */
using CrosswalkClash.Content.Models;

namespace CrosswalkClash.Tests.Models;

public sealed class FighterLookTests
{
    /// <summary>
    /// Names must be unique, since the tests look them up with Single.
    /// </summary>
    public static TheoryData<string> Fighters => [.. AllLooks().Select(look => look.Name)];

    public static TheoryData<string> Pictures => [.. AllPortraits().Select(portrait => portrait.Name)];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void A_running_fighter_touches_the_street_never_sinks_into_it_and_stands_a_fighters_height(string name)
    {
        using var run = new TestRun();
        var model = new SceneObject(name);
        FighterRig.Build(model, AllLooks().Single(look => look.Name == name).Look);
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        // The extremes are gathered over 90 frames of the running animation, so one bad pose is
        // enough to fail.
        for (var frame = 0; frame < 90; frame++)
        {
            run.Step();
            foreach (var part in model.GetInChildren<MeshRenderer>())
            {
                foreach (var corner in part.Mesh!.Vertices)
                {
                    var y = part.Transform.ToWorld(corner.Position).Y;
                    (lowest, highest) = (MathF.Min(lowest, y), MathF.Max(highest, y));
                }
            }
        }

        // The lowest point of the whole run must lie within 0.01 of the street: lower means
        // sinking in, higher means never touching it.
        Assert.InRange(lowest, -0.01f, 0.01f);
        Assert.InRange(highest, Layout.FighterHeight - 0.2f, Layout.FighterHeight + 1);
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_portrait_is_filled_by_its_model_centred_and_with_nothing_above_its_cut_outside_the_frame(string name)
    {
        var portrait = AllPortraits().Single(portrait => portrait.Name == name);
        // The frame is one unit wide and centred on the origin, with ViewSize as half its height.
        var (halfWidth, halfHeight) = (0.5f, portrait.ViewSize);
        // The inverse of the view rotation brings the model in front of the viewer, and dropping
        // the depth leaves the flat picture.
        var view = Quaternion.Conjugate(Rotations.Euler(portrait.ViewAngles));
        var seen = portrait.Model.Vertices.ToArray().Select(corner => Vector3.Transform(corner.Position, view).XY()).ToList();
        var (min, max) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        Assert.InRange(max.Y, -halfHeight, halfHeight);

        // Stage portraits leave the legs out below the frame; every other picture holds its whole model, in the middle.
        if (PlayerLooks.All.Any(stage => stage.Portrait == portrait))
        {
            Assert.True(min.Y < -halfHeight, $"The cut of {name} is inside the frame.");
            // Points below the frame are cut off anyway, so only those above its lower edge must
            // fit the width.
            Assert.All(seen.Where(point => point.Y >= -halfHeight), point => Assert.InRange(point.X, -halfWidth, halfWidth));
        }
        else
        {
            Near.Equal(Vector2.Zero, (min + max) / 2);
            // The tighter direction fills 94 percent of the frame, which leaves 3 percent on each
            // side.
            Assert.Equal(0.94f, MathF.Max((max.X - min.X) / (2 * halfWidth), (max.Y - min.Y) / (2 * halfHeight)), tolerance: 0.01f);
        }
    }

    [Fact]
    public void A_stages_portrait_shows_all_of_its_fighter_and_a_teams_shows_one_of_them_with_a_bat()
    {
        using var run = new TestRun();
        static HashSet<Color> Colours(Mesh mesh) => [.. mesh.Vertices.ToArray().Select(corner => corner.Color)];

        Assert.All(PlayerLooks.All, stage =>
        {
            var model = new SceneObject(stage.Name);
            FighterRig.Build(model, stage.Look);
            // Parts are compared by their vertex colours: a colour missing from the portrait, or
            // found only there, fails.
            var street = model.GetInChildren<MeshRenderer>().SelectMany(part => Colours(part.Mesh!)).ToHashSet();
            Assert.True(street.SetEquals(Colours(stage.Portrait.Model)), $"The portrait of {stage.Name} does not show its whole fighter.");
        });
        // Every colour of the bat must occur in the team's portrait, which may hold others as
        // well.
        Assert.All(TeamLooks.All, team => Assert.Superset(Colours(WeaponLooks.Bat.Pickup), Colours(team.Portrait.Model)));
    }

    /// <summary>
    /// Each team adds eight looks, with stages 0 to 7 named 1 to 8.
    /// </summary>
    private static IEnumerable<(string Name, FighterLook Look)> AllLooks() =>
        PlayerLooks.All.Select(stage => (stage.Name, stage.Look))
            .Concat(TeamLooks.All.SelectMany(team => Enumerable.Range(0, 8).Select(stage => ($"{team.Name} {stage + 1}", team.Look(stage)))));

    private static IEnumerable<PortraitSprite> AllPortraits() =>
        PlayerLooks.All.Select(stage => stage.Portrait)
            .Concat(TeamLooks.All.SelectMany(team => (PortraitSprite[])[team.Icon, team.Portrait]))
            .Concat(WeaponLooks.All.Select(weapon => weapon.Icon));
}
