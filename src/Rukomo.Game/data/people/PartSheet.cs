/*
 * Parses one SVG text into two lookups: the root's child elements by id, and the root's data-
 * attributes by name without that prefix. Figure uses the same two static helpers to find values
 * declared on inner elements.
 */
using System.Xml.Linq;

namespace Rukomo.Game;

/// <summary>One SVG file of named figure parts, with the values that its root declares.</summary>
sealed class PartSheet
{
    const string ValuePrefix = "data-";

    public PartSheet(string svg)
    {
        var root = XElement.Parse(svg);
        // Ids must be unique within a sheet, as a repeated one makes ToDictionary throw.
        Parts = root.Elements().ToDictionary(part => (string?)part.Attribute("id") ?? throw new FormatException($"A figure part has no id: {part}"));
        Values = root.Attributes().Where(IsValue).ToDictionary(ValueName, attribute => attribute.Value);
    }

    public IReadOnlyDictionary<string, XElement> Parts { get; }

    public IReadOnlyDictionary<string, string> Values { get; }

    public static bool IsValue(XAttribute attribute) => attribute.Name.LocalName.StartsWith(ValuePrefix, StringComparison.Ordinal);

    /// <summary>
    /// Expects an attribute that IsValue accepts: data-width gives width.
    /// </summary>
    public static string ValueName(XAttribute attribute) => attribute.Name.LocalName[ValuePrefix.Length..];
}
