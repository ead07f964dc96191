namespace Rukomo.Game;

/// <summary>Every picture of a person, composed on request from the parts and poses in content/people.</summary>
public sealed class Figures(Func<string, string> readText) : IPictureSource
{
    const string Folder = "people/";
    const string Everyone = "{id}";

    readonly Lazy<Dictionary<string, Lazy<Figure>>> figures = new(() => Catalogue(name => readText(Folder + name)));

    public IEnumerable<string> Paths => figures.Value.Keys;

    /// <summary>The picture as standalone SVG text, or null if the path is not a figure's.</summary>
    public string? Svg(string path) => figures.Value.TryGetValue(path, out var figure) ? figure.Value.ToSvg() : null;

    static Dictionary<string, Lazy<Figure>> Catalogue(Func<string, string> read)
    {
        Lazy<PartSheet> Sheet(string file) => new(() => new PartSheet(read(file)));

        Lazy<PartSheet>[] shared = [Sheet("figure.svg"), Sheet("faces.svg"), Sheet("props.svg")];
        var cast = Rows(read("cast.csv")).ToDictionary(row => row["id"], row => Sheet(row["file"]));
        var faces = Rows(read("faces.csv")).ToDictionary(row => row["face"]);
        var figures = new Dictionary<string, Lazy<Figure>>();

        foreach (var pose in Rows(read("poses.csv")))
        {
            var face = faces[pose.GetValueOrDefault("face", "plain")];
            foreach (var (id, person) in cast.Where(member => pose.GetValueOrDefault("who", member.Key) == member.Key))
            {
                figures.Add(
                    pose["path"].Replace(Everyone, id, StringComparison.Ordinal),
                    new(() => new Figure(pose, face, [person.Value, .. shared.Select(sheet => sheet.Value)])));
            }
        }

        return figures;
    }

    /// <summary>Reads a table without quoting. Empty cells are left out, so that their defaults apply.</summary>
    static IEnumerable<Dictionary<string, string>> Rows(string csv)
    {
        var lines = csv.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var columns = lines[0].Split(',');
        return lines.Skip(1).Select(line => columns.Zip(line.Split(',')).Where(cell => cell.Second.Length > 0).ToDictionary());
    }
}
