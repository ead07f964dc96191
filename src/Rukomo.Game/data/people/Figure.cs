using System.Text;
using System.Xml.Linq;
using Values = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Rukomo.Game;

/// <summary>One person in one pose: inlines the parts that the pose's canvas uses and fills in their {blanks}.</summary>
/// <param name="pose">The row of the poses table.</param>
/// <param name="face">The row of the faces table that the pose names.</param>
/// <param name="sheets">Where parts and default values are looked for; the first that has one wins.</param>
sealed class Figure(Values pose, Values face, PartSheet[] sheets)
{
    const string OpeningTag = """<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">""";

    public string ToSvg()
    {
        Values[] scope = [pose, face, .. sheets.Select(sheet => sheet.Values)];
        var canvas = Part(pose["canvas"]);
        scope = Enter(canvas, scope);

        var svg = new StringBuilder(Fill(OpeningTag, scope));
        Write(svg, Part("picture"), scope);
        return svg.Append("</svg>").ToString();
    }

    void Write(StringBuilder svg, XElement element, Values[] scope)
    {
        scope = Enter(element, scope);
        var isUse = element.Name.LocalName == "use";
        var tag = isUse ? "g" : element.Name.LocalName;
        var attributes = Attributes(element, scope);
        var needsTag = tag != "g" || attributes.Length > 0;

        var start = svg.Length;
        if (needsTag)
            svg.Append('<').Append(tag).Append(attributes).Append('>');
        var contentStart = svg.Length;
        foreach (var child in isUse ? [Part(Fill((string?)element.Attribute("href") ?? "", scope).TrimStart('#'))] : element.Elements())
            Write(svg, child, scope);
        if (svg.Length > contentStart)
        {
            svg.Append(needsTag ? $"</{tag}>" : "");
        }
        else if (tag == "g")
        {
            svg.Length = start;
        }
        else
        {
            svg.Length--;
            svg.Append("/>");
        }
    }

    XElement Part(string name) =>
        sheets.Select(sheet => sheet.Parts.GetValueOrDefault(name)).FirstOrDefault(part => part is not null)
        ?? throw new KeyNotFoundException($"No figure part is called '{name}' (pose {pose["path"]}).");

    /// <summary>The attributes that belong in the finished picture. A part's id does not: it may be used twice.</summary>
    string Attributes(XElement element, Values[] scope)
    {
        var isPart = element.Parent?.Parent is null;
        var text = new StringBuilder();
        foreach (var attribute in element.Attributes())
        {
            var name = attribute.Name.LocalName;
            if (name != "href" && !(isPart && name == "id") && !PartSheet.IsValue(attribute)
                && Fill(attribute.Value, scope).Trim() is { Length: > 0 } value)
            {
                text.Append(' ').Append(name).Append("=\"").Append(value).Append('"');
            }
        }

        return text.ToString();
    }

    /// <summary>An element's own values hold for itself and for everything inside it.</summary>
    Values[] Enter(XElement element, Values[] scope) =>
        element.Attributes().Any(PartSheet.IsValue)
            ? [element.Attributes().Where(PartSheet.IsValue).ToDictionary(PartSheet.ValueName, attribute => Fill(attribute.Value, scope)), .. scope]
            : scope;

    string Fill(string text, Values[] scope)
    {
        var open = text.IndexOf('{', StringComparison.Ordinal);
        if (open < 0)
            return text;
        var close = text.IndexOf('}', open);
        var name = text[(open + 1)..close];
        var values = Array.Find(scope, candidate => candidate.ContainsKey(name))
            ?? throw new KeyNotFoundException($"No figure value is called '{name}' (pose {pose["path"]}).");
        return text[..open] + Fill(values[name], scope) + Fill(text[(close + 1)..], scope);
    }
}
