/*
 * Builds the heads of the enemies, one static method per team, in the units of a skull of radius 1
 * whose face looks along +z. TeamLooks hands a method to TeamLook, which binds it to one GangStyle
 * per stage, so the same method runs for stages 0 to 7 and takes whatever changes with rank from
 * the style. A FacePainter draws the flat features, and calls on the builder itself add hair, hats
 * and jaws. Growth with rank is limited to showpieces such as a crest or tusks, so the silhouette
 * holds.
 */
namespace CrosswalkClash.Content.Models;

/// <summary>The head of each enemy team.</summary>
internal static class GangHeads
{
    public static void Crest(MeshBuilder head, GangStyle style)
    {
        Scowl(head, style, Palette.Ink).Snarl(tilt: 8).Nose(style.Skin);
        // The angles run from 0 at the face over 90 at the crown to 180 at the back, so the stripe
        // starts above the brow and ends 10 degrees past the back.
        head.Stripe(style.Color.Darker(0.2f), 1.03f, halfWidth: 15, from: 36, to: 190)
            .Torus(style.Metal, new(1.1f, -0.42f, 0.08f), 0.16f, 0.05f, new(90, 0, 0), detail: 6);
        // Each pair is a lean in degrees and a length. A positive lean tips forward, from 38 over
        // the brow to -74 down the back.
        foreach (var (lean, length) in (ReadOnlySpan<(float, float)>)[(38, 0.8f), (10, 1.05f), (-18, 1.1f), (-46, 0.95f), (-74, 0.7f)])
        {
            // Worn tips backwards, hence the minus sign. The foot ring, of radius 0.4 at height
            // 0.86, is 0.95 from the centre and so inside the skull, which leaves no gap under a
            // tuft.
            head.Worn(-lean, tuft => tuft.Spike(style.Color, new(0, 0.86f, 0), 0.4f, length * style.Swagger, detail: 6));
        }
    }

    public static void Beard(MeshBuilder head, GangStyle style)
    {
        var hair = style.Color;
        Scowl(head, style, hair.Darker(0.35f)).Nose(style.Skin, size: 0.2f);
        // Just the hat sits in the tilted group; the beard after it is placed on the skull itself.
        // Its spike is turned by 150 degrees, from straight up to down and forward, and grows from
        // 0.75 to 0.93 by stage 7.
        head.Worn(22, hat => hat
                .Dome(Color.Hex("#2E8B57"), new(0, 0.5f, 0), new(0.9f, 0.68f, 0.9f))
                .Band(Color.Hex("#216B43"), 0.48f, 1.02f, 0.3f))
            .Spike(hair, new(0, -1, 0.75f), 0.55f, 0.75f * style.Swagger, new(150, 0, 0), detail: 6)
            .Ellipsoid(hair, new(0, -0.8f, 0.58f), new Vector3(0.78f, 0.66f, 0.56f) * style.Swagger, new(-25, 0, 0), detail: 8)
            .Ellipsoid(Paints.Mouth, new(0, -0.6f, 1.04f), new(0.2f, 0.11f, 0.12f), detail: 5)
            .Mirrored(side => side
                .Ellipsoid(hair, new(0.8f, -0.38f, 0.3f), new(0.36f, 0.6f, 0.45f), new(0, 0, -14), detail: 6)
                .Ellipsoid(hair.Darker(0.25f), new(0.32f, -0.4f, 1), new(0.38f, 0.15f, 0.17f), new(0, 16, -14), detail: 6));
    }

    public static void WideHat(MeshBuilder head, GangStyle style)
    {
        var felt = Color.Hex("#C27C3A");
        // Pairs of radius and height, from the brim up. The last point, on the axis at 0.76, is
        // lower than the 0.92 before it, which dents the top.
        Vector2[] crown = [new(0.86f, 0), new(0.74f, 0.72f), new(0.5f, 0.92f), new(0, 0.76f)];
        Scowl(head, style, Palette.Ink).Nose(style.Skin, size: 0.15f).Oval(Paints.Mouth, new(0, -0.6f), new(0.2f, 0.05f), sides: 6);
        // Swagger stretches the crown in height alone, so it keeps fitting the brim. At stage 7
        // the crown's radius is 0.82 at the leather band's upper edge, still inside the band's
        // 0.84.
        head.Mirrored(side => side.Ellipsoid(Paints.Charcoal, new(0.3f, -0.44f, 0.87f), new(0.36f, 0.13f, 0.14f), new(0, 18, -30), detail: 6))
            .Band(Palette.Danger, -0.86f, 0.85f, 0.3f)
            .Worn(14, hat => hat
                .Ellipsoid(felt, new(0, 0.55f, 0), new(1.3f, 0.11f, 1.35f), detail: 10)
                .Mirrored(side => side.Ellipsoid(felt, new(1.16f, 0.68f, 0), new(0.55f, 0.1f, 0.95f), new(0, 0, 28), detail: 7))
                .Lathe(style.Color, new(0, 0.55f, 0), crown, scale: new(1, style.Swagger, 1))
                .Lathe(Paints.Leather, default, [new(0.88f, 0.6f), new(0.84f, 0.86f)])
                .Sphere(style.Metal, new(0, 0.78f, 0.85f), 0.16f, detail: 4));
    }

    public static void Mask(MeshBuilder head, GangStyle style)
    {
        // The shell is tipped 82 degrees forward, so its pole points out of the face and the skin
        // stays bare behind. The features are painted in a group scaled by 1.07, the shell's
        // radius, or they would lie beneath the mask.
        head.Sphere(style.Skin, default, 1, detail: 12)
            .Worn(-82, mask => mask.Shell(style.Color, 1.07f, downTo: 26))
            .Mirrored(side => side.Spike(Palette.Danger, new(0.52f, 0.68f, 0.2f), 0.29f, 0.85f * style.Swagger, new(8, 0, -26), detail: 6))
            .Group(scale: new(1.07f), addShapes: mask => new FacePainter(mask)
                .Pair(Palette.Ink, new(0.4f, 0.17f), new(0.33f, 0.33f), tilt: 28, top: 0.4f)
                .Pair(Palette.Danger, new(0.36f, 0.1f), new(0.11f, 0.12f), sides: 6)
                .Oval(Palette.Danger, new(0, 0.66f), new(0.13f, 0.25f), sides: 4)
                .Oval(Palette.Ink, new(0, -0.36f), new(0.56f, 0.34f), top: 0)
                .Pair(style.Color, new(0.26f, -0.35f), new(0.1f, 0.2f), top: 0, sides: 4)
                .Oval(style.Color, new(0, -0.35f), new(0.1f, 0.14f), top: 0, sides: 4));
    }

    public static void BaldHead(MeshBuilder head, GangStyle style)
    {
        // The two bone ovals share a centre and tilt 35 degrees either way, which makes a cross.
        new FacePainter(head.Sphere(style.Skin, default, 1, detail: 12))
            .Glare(style.Eyes, Palette.Ink)
            .Oval(style.Skin.Lighter(0.65f), new(-0.5f, 0.85f), new(0.34f, 0.13f), tilt: 12)
            .Oval(Paints.Bone, new(0.45f, 0.78f), new(0.36f, 0.09f), tilt: 35, sides: 6)
            .Oval(Paints.Bone, new(0.45f, 0.78f), new(0.36f, 0.09f), tilt: -35, sides: 6)
            .Nose(style.Skin, size: 0.16f);
        // The tusks' feet, at height -0.44, lie under the jaw's top at -0.68 + 0.33 = -0.35, so
        // they seem to grow out of it.
        head.RoundedBox(style.Skin.Darker(0.1f), new(0, -0.68f, 0.42f), new(1.5f, 0.66f, 1.25f), 0.3f)
            .Mirrored(side => side
                .Spike(Paints.Bone, new(0.42f, -0.44f, 0.88f), 0.14f, 0.36f * style.Swagger, new(14, 0, -10))
                .Ellipsoid(style.Skin, new(1.1f, 0.05f, 0), new(0.3f, 0.34f, 0.15f), new(0, 0, -20), detail: 6));
    }

    public static void Hood(MeshBuilder head, GangStyle style)
    {
        new FacePainter(head.Sphere(style.Skin, default, 1, detail: 12)).Glare(style.Eyes, Palette.Ink).Smirk().Nose(style.Skin);
        // Pushed back by 84 degrees, the shell opens towards the face. Its rim lies at 1.17 ×
        // sin(-22°) = -0.44, which is where the torus sits, so changing one number means changing
        // the other. The next group thickens the headband from front to back while its ring stays
        // round.
        head.Worn(84, hood => hood
                .Shell(style.Color, 1.17f, downTo: -22)
                .Torus(style.Color.Darker(0.15f), new(0, -0.44f, 0), 1, 0.16f, detail: 12))
            .Group(scale: new(1, 1, 1.6f), addShapes: band => band.Torus(Paints.Charcoal, default, 1.2f, 0.11f, new(90, 0, 0), detail: 12))
            .Mirrored(side => side.Dome(Palette.Danger, new(1.14f, 0, 0.05f), new(0.46f * style.Swagger), new(0, 0, -90), detail: 8));
    }

    public static void BigHair(MeshBuilder head, GangStyle style)
    {
        FacePainter.OnSkull(head, style.Skin).Shades(Color.White, Color.Hex("#7A2BB8")).Smirk().Nose(style.Skin);
        // The scale goes from 0.97 to 1.075, a smaller growth than Swagger would give. The tilt of
        // 62 degrees turns the ring of curls to face mostly forward.
        head.Group(at: new(0, 0.72f, -0.42f), angles: new(62, 0, 0), scale: new(0.97f + 0.015f * style.Stage), addShapes: hair => hair
            .Sphere(style.Color, default, 1.2f, detail: 9)
            .Around(8, curl => curl.Dome(style.Color, new(0, 0.1f, 0.85f), new(0.64f), new(85, 0, 0), detail: 7)));
    }

    public static void Quiff(MeshBuilder head, GangStyle style)
    {
        // The hair colour is fixed, so the team colour shows on this head only in the light streak
        // through the quiff.
        var hair = Color.Hex("#8A3FE0");
        FacePainter.OnSkull(head, style.Skin)
            .Pair(hair, new(1.12f, 0.05f), new(0.15f, 0.48f), sides: 6)
            .Shades(Palette.Ink, Paints.Charcoal)
            .Smirk()
            .Nose(style.Skin);
        head.Hair(hair).Group(at: new(0, 0.95f, 0.15f), angles: new(-24, 22, 0), scale: new(style.Swagger), addShapes: quiff => quiff
            .Ellipsoid(hair, default, new(0.68f, 0.45f, 1.05f), detail: 8)
            .Capsule(hair, new(-0.2f, 0.06f, 0.75f), new(0.2f, 0.06f, 0.75f), 0.44f, detail: 8)
            .Ellipsoid(style.Color.Lighter(0.4f), new(0.14f, 0.08f, 0.3f), new(0.16f, 0.54f, 1.06f), detail: 8));
    }

    public static void Carton(MeshBuilder head, GangStyle style)
    {
        var card = style.Skin;
        // The bone strip is 1.93 deep against the box's 1.9 and rises 0.015 above its top, so
        // their surfaces do not coincide.
        head.RoundedBox(card, new(0, 0.05f, 0.05f), new(2, 1.85f, 1.9f), 0.08f)
            .Box(Paints.Bone, new(0, 0.78f, 0.05f), new(0.42f, 0.42f, 1.93f))
            .Mirrored(side => side.Box(card.Lighter(0.18f), new(1.24f, 1.12f, 0.05f), new(0.66f * style.Swagger, 0.07f, 1.8f), new(0, 0, 32)));
        // There is no round skull here, so the painter is told that the face is flat. The box's
        // front lies at 0.05 + 0.95 = 1, level with the front of a skull.
        new FacePainter(head, isFlat: true)
            .Pair(Palette.Ink, new(0.45f, 0.16f), new(0.37f, 0.38f), tilt: 22, top: 0.4f)
            .Pair(style.Eyes, new(0.42f, 0.1f), new(0.21f, 0.2f), tilt: 22, top: 0.45f)
            .Pair(Palette.Ink, new(0.37f, 0.08f), new(0.09f, 0.1f), sides: 6)
            .Snarl(tilt: -5);
    }

    public static void Bandana(MeshBuilder head, GangStyle style)
    {
        // No nose or mouth is drawn, since the cloth below covers latitudes -62 to -11 all round.
        Scowl(head, style, Palette.Ink);
        // The dots lie 1.08 from the centre, just outside the shell's 1.07, and their tilt of 52
        // degrees matches the direction of (0.67, 0.85), so they lie flat on it.
        head.Patch(style.Color, 1.08f, new(-62, -11), new(0, 360), rows: 2, columns: 12)
            .Lathe(style.Color, new(0, -0.55f, 0.62f), [new(0, -0.8f), new(0.62f, 0)], new(-22, 0, 0), new(1, 1, 0.55f), detail: 6)
            .Worn(24, scarf => scarf
                .Shell(style.Color, 1.07f, downTo: 12)
                .Around(6, dot => dot.Disc(Color.White, new(0, 0.67f, 0.85f), 0.14f, new(52, 0, 0), detail: 6))
                .Disc(Color.White, new(0, 1.08f, 0), 0.14f, detail: 6))
            .Group(knot => knot.Knot(style.Color, default), new(0.92f, 0.62f, -0.2f), new(55, -80, 0), new(1.45f * style.Swagger));
    }

    /// <summary>
    /// Gives back the painter, not the builder, so callers chain more features and then use head
    /// again for solid shapes.
    /// </summary>
    private static FacePainter Scowl(MeshBuilder head, GangStyle style, Color brows) => FacePainter.OnSkull(head, style.Skin).Glare(style.Eyes, brows);
}
