using System.Security;
using System.Text.RegularExpressions;

namespace Rukomo.Game;

/// <summary>
/// Pictures with words in them. The one drawing art/lettered/title.svg is offered as "JP/title_JP", "EN/title_EN"
/// and so on, with the words of the language tables filled in.
/// </summary>
public sealed partial class LetteredPictures(IContent content) : IPictureSource
{
    const string Folder = "lettered/";

    readonly ArtFiles files = new(content);

    public IEnumerable<string> Paths =>
        from path in files.Paths
        where path.StartsWith(Folder, StringComparison.Ordinal)
        from language in Language.All
        select language.PicturePath(path[Folder.Length..]);

    public string Svg(string path)
    {
        var language = Language.All.First(one => path.StartsWith(one.Code + "/", StringComparison.Ordinal));
        var name = path[(language.Code.Length + 1)..^(language.Code.Length + 1)];
        return KeyedText().Replace(files.Svg(Folder + name), match =>
        {
            var key = match.Groups["key"].Value;
            var row = Tables.Of(content).localizeText.param.FirstOrDefault(row => row.ID == key)
                ?? throw new ContentException(Folder + name, $"there is no text {key}");
            return $"{match.Groups["tag"].Value} lang=\"{language.Tag}\">{SecurityElement.Escape(language.Column(row))}</text>";
        });
    }

    [GeneratedRegex("(?<tag><text [^>]*data-key=\"(?<key>[^\"]+)\"[^>]*?)/>")]
    private static partial Regex KeyedText();
}
