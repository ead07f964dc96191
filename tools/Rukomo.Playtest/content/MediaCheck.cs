/*
 * Checks that the pictures named in the game's code exist, then renders all pictures and sounds in
 * parallel to find faults. Each file goes through Attempt, which turns its faults and the expected
 * parsing failures into complaints. Place.Demand locks the list of complaints, so the parallel
 * work can share one audit.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Rukomo.Playtest;

/// <summary>Draws every picture and plays every sound.</summary>
static partial class MediaCheck
{
    public static void Run(ContentAudit audit)
    {
        var pictures = audit.Assets.Sprites.All.ToList();
        // Only literals whose first part is a real picture folder count as paths. A literal may be
        // a mere prefix: "FOOD/UI_ryouri" is satisfied by "FOOD/UI_ryouri01".
        var folders = pictures.Select(sprite => sprite.Path.Split('/')[0]).ToHashSet();
        foreach (var path in CodeLiterals.All.Where(literal => PathInFolder().IsMatch(literal) && folders.Contains(literal.Split('/')[0])))
            audit.In(CodeLiterals.File).Demand(pictures.Any(sprite => sprite.Path.StartsWith(path)), $"there is no picture {path}");

        audit.In("art/icon.svg").Demand(audit.Assets.Sprites.Find("icon") is not null, "the window's icon is missing");
        Parallel.ForEach(pictures, sprite => Attempt(audit.In(sprite.Path), () => IsBlank(sprite) ? ["is blank"] : []));

        var sounds = new SoundLibrary(audit.Assets.Content);
        Parallel.ForEach(SoundManager.SE_Tbl.Concat(SoundManager.BGM_Tbl), clip =>
            Attempt(audit.In(SoundLibrary.FileOf(clip)), () => SoundCheck.Faults(sounds.Render(clip), loops: SoundManager.BGM_Tbl.Contains(clip))));
    }

    static bool IsBlank(Sprite sprite)
    {
        using var image = sprite.Rasterise((int)MathF.Ceiling(sprite.Size.X), (int)MathF.Ceiling(sprite.Size.Y));
        using var bitmap = SKBitmap.FromImage(image);
        // Blank means that every byte of every pixel is zero; a single other byte is enough to
        // pass.
        return !bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
    }

    static void Attempt(ContentAudit.Place at, Func<IEnumerable<string>> faults)
    {
        try
        {
            // The faults are listed inside the try, so a failure during a lazy listing is caught
            // as well.
            foreach (var fault in faults())
                at.Demand(false, "it " + fault);
        }
        catch (Exception failure) when (failure is ContentException or FormatException or System.Xml.XmlException)
        {
            at.Demand(false, failure.Message);
        }
    }

    [GeneratedRegex(@"^\w+/\w+$")]
    private static partial Regex PathInFolder();
}
