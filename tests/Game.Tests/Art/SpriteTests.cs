/*
 * Compares the pictures declared as fields of Sprites with the SVG files embedded in the same
 * assembly, by name and by size.
 */
using System.Xml.Linq;
using CrosswalkClash.Content.Art;

namespace CrosswalkClash.Tests.Art;

public sealed class SpriteTests
{
    [Fact]
    public void Every_picture_has_its_file_at_the_declared_size_and_no_file_is_left_over()
    {
        var sprites = typeof(Sprites).GetFields()
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as Sprite[] ?? [(Sprite)value!])
            .Cast<SvgSprite>()
            .ToList();
        var files = typeof(Sprites).Assembly.GetManifestResourceNames().Where(name => name.EndsWith(".svg"));

        Assert.Equal(files.Order(), sprites.Select(sprite => $"{sprite.Name}.svg").Order());
        Assert.All(sprites, sprite =>
            Assert.Equal($"0 0 {sprite.Size.X} {sprite.Size.Y}", (string?)XElement.Parse(sprite.ReadSvg()).Attribute("viewBox")));
    }
}
