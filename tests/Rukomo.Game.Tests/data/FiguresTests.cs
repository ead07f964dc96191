/*
 * Composes the figures from the content files beside the tests and checks the finished SVG: that
 * each stands alone, that no two busts are alike, and that a pose stays with its person.
 */
using System.Xml.Linq;

namespace Rukomo.Game.Tests;

/// <summary>The people's parts and poses fit together.</summary>
public sealed class FiguresTests
{
    readonly Figures figures = new(path => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", path)));

    [Fact]
    public void Every_figure_composes_into_a_standalone_picture()
    {
        Assert.NotEmpty(figures.Paths);
        Assert.All(figures.Paths, path =>
        {
            var svg = figures.Svg(path)!;
            // Parsing also proves that the text is well-formed XML.
            Assert.Contains(XElement.Parse(svg).Descendants(), element => element.Name.LocalName == "path");
            // Braces, use elements and data attributes would be leftovers of the composing.
            Assert.DoesNotMatch("[{}]|<use|data-", svg);
        });
    }

    [Fact]
    public void No_two_people_or_faces_share_a_picture()
    {
        // Just the story busts must differ; other figures are not compared.
        var busts = figures.Paths.Where(path => path.StartsWith("story_character", StringComparison.Ordinal));
        Assert.Distinct(busts.Select(figures.Svg));
    }

    [Fact]
    public void A_pose_belongs_only_to_the_person_it_names()
    {
        // The same pose is asked of two people: 99 has it, and 03 must give null rather than a
        // borrowed picture.
        Assert.NotNull(figures.Svg("CHAR/cha99_anm_cook01"));
        Assert.Null(figures.Svg("CHAR/cha03_anm_cook01"));
    }
}
