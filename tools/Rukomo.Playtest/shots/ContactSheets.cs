/*
 * Lays groups of sprites out in grids and photographs each grid as one picture, without playing
 * the game. Run launches a single diner, picks the groups and hands each to Take, which builds a
 * page, resizes the display to it, captures it and destroys it. The dishes, facilities and
 * lettered sheets are made for each language, while the kit, cast and person sheets are made only
 * for English.
 */
using System.Text.RegularExpressions;

namespace Rukomo.Playtest;

/// <summary>The pictures side by side, to be judged together.</summary>
sealed partial class ContactSheets : IShotScript
{
    const float CaptionHeight = 56;

    public void Run(Camera camera)
    {
        using var diner = Diner.Launch(camera.Device());
        // Take gives the display a new size for each sheet, so the viewport ignores its argument
        // and stays the full area.
        diner.World.Display.Viewport = _ => new(0, 0, 1, 1);
        var tables = Tables.Current;
        void Sheet(string name, int columns, float cell, IEnumerable<(Sprite, string)> pictures) =>
            Take(camera, diner, name, columns, cell, [.. pictures]);

        Sheet("dishes", 9, 170, tables.foodParam.param.Select(row => (Sprites.Load($"FOOD/UI_ryouri{row.ID:D2}"), Texts.Get(row.NAME))));
        Sheet("facilities", 7, 190, tables.facility.param.Select(row => (Sprites.Load($"facilities/facility{row.id:D2}"), Texts.Get(row.name))));
        Sheet("lettered", 5, 300, Matching(path => path.StartsWith(camera.Language.Code + "/")));
        if (camera.Language.Id != localizeManager.LANGUAGE.ENG)
            return;

        Sheet("kit", 14, 110, Matching(path => path.Split('/')[0] is "ui" or "icons" or "effects" or "emotion"));
        Sheet("cast", 7, 230, tables.customer.param.Select(row => (Sprites.Load(StoryPictures.PortraitPath(row.ID)), Texts.Get(row.name))));
        // D2 turns 7 into "07" to equal the two digits that PersonIn captures. A path without a
        // match yields an empty group and so joins no person's sheet.
        foreach (var id in tables.customer.param.Select(row => $"{row.ID:D2}"))
            Sheet($"person{id}", 10, 150, Matching(path => PersonIn().Match(path).Groups[1].Value == id));
    }

    static IEnumerable<(Sprite, string)> Matching(Func<string, bool> wanted) =>
        App.Platform.Assets.Sprites.All.Where(sprite => wanted(sprite.Path)).Select(sprite => (sprite, ""));

    /// <summary>
    /// Needs at least one picture, because the first one's caption decides whether the whole sheet
    /// gets caption space.
    /// </summary>
    static void Take(Camera camera, Diner diner, string name, int columns, float cell, List<(Sprite Sprite, string Caption)> pictures)
    {
        var step = new Vector2(cell, cell + (pictures[0].Caption.Length > 0 ? CaptionHeight : 0));
        // With 20 captioned pictures, 7 columns and a cell of 190, a step is 190 by 246 and there
        // are 3 rows, so the page is 1330 by 738.
        var size = step * new Vector2(columns, MathF.Ceiling((float)pictures.Count / columns));
        var page = Kit.Solid("page", Palette.Cream, size.X, size.Y).With(new Canvas(int.MaxValue));
        foreach (var (index, (sprite, caption)) in pictures.Index())
        {
            // Shrinks but never enlarges: a cell of 110 leaves 98, so a 196 by 98 sprite becomes
            // 98 by 49.
            var fitted = sprite.Size * MathF.Min(1, (cell - 12) / MathF.Max(sprite.Size.X, sprite.Size.Y));
            // Positions count from the page's centre with y upwards. On that 1330 by 738 page the
            // first picture sits at (-570, 274) and the seventh at x 570.
            var (x, y) = ((index % columns * step.X) + ((cell - size.X) / 2), ((size.Y - cell) / 2) - (index / columns * step.Y));
            page.Add(Kit.Picture("picture", sprite.Path, fitted.X, fitted.Y).At(x, y));
            page.Add(Kit.Text("caption", caption, TextStyle.Small, cell - 4, 0).At(x, y - (step.Y / 2) + 8));
        }
        // Design size and pixel size must both match the page before the capture, so that one unit
        // is one pixel.
        diner.World.Display.DesignSize = diner.World.Display.PixelSize = size;
        Stage.Add(page);
        camera.Take("sheet-" + name);
        page.DestroyNow();
    }

    [GeneratedRegex(@"(?:cha|chaMarker|character|storyIcon)(\d\d)")]
    private static partial Regex PersonIn();
}
