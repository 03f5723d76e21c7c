/*
 * Defines a game of one scene, which stands the fighters in a grid laid out in screen pixels and
 * turned into world positions by the camera, with each row's name below its feet.
 */
using CrosswalkClash.Content.Models;
using CrosswalkClash.Content.Tuning;
using CrosswalkClash.Content.Widgets;

namespace CrosswalkClash.Playtest.Shots;

/// <summary>A scene that shows every fighter: a row for our side and one for each team, with a column for each stage.</summary>
public static class CastSheet
{
    private const float RowPixels = 172;
    private const float ColumnPixels = 130;

    public static GameDefinition Create() => new([new("Cast", Build)]);

    private static void Build()
    {
        var camera = new SceneObject("Camera").Add(new OrthographicCamera { Size = 30, Background = Color.Hex("#7C8CA8") });
        camera.Transform.EulerAngles = new(12, 0, 0);
        var canvas = Canvas.Overlay("Names");
        (string Name, Color Color, Func<int, FighterLook> LookOf)[] rows =
        [
            ("Our side", Palette.OurSide, stage => PlayerLooks.All[stage].Look),
            .. TeamLooks.All.Select(team => (team.Name, team.Color, (Func<int, FighterLook>)team.Look)),
        ];
        foreach (var (index, row) in rows.Index())
        {
            // Rows go down from the top: the first has its feet 152 pixels below the edge, the
            // second 324.
            var feet = Screen.Height - RowPixels * (index + 1) + 20;
            canvas.Area(row.Name, Anchor.Bottom, new(0, feet - 18), new(Screen.Width, 28)).Label(row.Name, 24).Color = row.Color;
            // Our side's stages set the number of columns for the teams too, so each team's Look
            // must accept these stages.
            for (var stage = 0; stage < PlayerLooks.All.Count; stage++)
            {
                // Centres the row: five stages stand at -260, -130, 0, 130 and 260 from the
                // middle. Dividing by 2f keeps the half step that an even number needs.
                var x = Screen.Width / 2 + ColumnPixels * (stage - (PlayerLooks.All.Count - 1) / 2f);
                var model = new SceneObject($"{row.Name} {stage}");
                model.Transform.Position = camera.ScreenToWorld(new(x, feet), distance: 100);
                model.Transform.EulerAngles = new(0, 165, 0);
                FighterRig.Build(model, row.LookOf(stage));
            }
        }
    }
}
