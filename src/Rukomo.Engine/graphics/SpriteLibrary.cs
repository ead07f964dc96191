/*
 * Keeps a table of sprites by path, whose SVG text is asked of its source only when a sprite is
 * measured or drawn.
 */
namespace Rukomo.Engine;

/// <summary>One sprite for each picture that its sources offer.</summary>
public sealed class SpriteLibrary
{
    readonly Dictionary<string, Sprite> sprites = [];

    public SpriteLibrary(FontSet fonts, params IPictureSource[] sources)
    {
        foreach (var source in sources)
        {
            foreach (var path in source.Paths)
            {
                string Svg() => source.Svg(path)!;
                // When two sources offer the same path, the later one wins.
                sprites[path] = new Sprite(path, () => SvgPicture.Measure(path, Svg()), canvas => SvgPicture.Draw(canvas, path, Svg(), fonts));
            }
        }
    }

    public IEnumerable<Sprite> All => sprites.Values;

    public Sprite? Find(string path) => sprites.GetValueOrDefault(path);
}
