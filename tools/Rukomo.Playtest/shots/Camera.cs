namespace Rukomo.Playtest;

/// <summary>Writes screens as PNG files for one language, and notes each text on them that does not fit its box.</summary>
/// <param name="folder">Null for a rehearsal, in which no picture is taken.</param>
public sealed class Camera(string? folder, Language language)
{
    public Language Language => language;
    public Assets Assets { get; init; } = Diner.ShippedAssets;

    public List<string> Complaints { get; } = [];

    /// <summary>A fresh device set to this camera's language.</summary>
    public DinerOptions Device() => new() { Culture = language.Tag, Assets = Assets };

    public void Take(string name)
    {
        if (folder is null)
            return;
        foreach (var label in Stage.Roots.SelectMany(root => root.AllBelow<Label>()).Where(label => label.IsRunning && label.Overflows))
            Complaints.Add($"{language.Code}/{name}: {label.Object.Path} overflows with \"{label.Text.ReplaceLineEndings(" ")}\"");
        var languageFolder = Directory.CreateDirectory(Path.Combine(folder, language.Code));
        File.WriteAllBytes(Path.Combine(languageFolder.FullName, name + ".png"), App.Display.CapturePng());
    }
}
