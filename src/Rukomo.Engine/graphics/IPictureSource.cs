namespace Rukomo.Engine;

/// <summary>Supplies pictures as SVG text. Called from any thread.</summary>
public interface IPictureSource
{
    IEnumerable<string> Paths { get; }

    string? Svg(string path);
}
