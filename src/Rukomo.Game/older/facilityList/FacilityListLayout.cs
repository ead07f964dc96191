/*
 * Builds the facility list, its rows and the detail window. The list holds a buildContent that
 * spawns a row for each ID from 0 to 9 and sends it to buildNode.Init, which fills in the blank
 * parts made here. A tap on a row's picture spawns the detail window, filled by
 * buildWindow.SetBuildID. Both build buttons work through BuildCheck.
 */
using static Rukomo.Game.Kit;

namespace Rukomo.Game;

/// <summary>The older facility list, and the detail window that a row's picture opens.</summary>
static class FacilityListLayout
{
    public const string Name = "buildWindow";
    const float RowWidth = 584;
    const float RowHeight = 168;
    const float FootY = -42;

    /// <summary>
    /// A template, so each opening spawns a fresh window from Detail.
    /// </summary>
    static readonly Template DetailWindow = new(Detail);

    public static SceneObject Window()
    {
        var list = ScrollList("SCROLL_list", MenuArea.Size.X, MenuArea.Size.Y, out var rows).At(0, MenuArea.Centre.Y);
        rows.Add(new buildContent { prefab = new(Row), buildID = [.. Enumerable.Range(0, buildContent.listNum)] });
        return OlderKit.IconScreen("buildViewRoot", MenuScreen(Name, "STR_MENU_BUILD", list));
    }

    /// <summary>
    /// Makes a row that belongs to no facility yet; texts and pictures stay blank until Init. The
    /// build button and the done mark share one place, and buildNode disables the button while the
    /// mark is shown.
    /// </summary>
    static SceneObject Row()
    {
        var row = Card("buildNode", RowWidth, RowHeight).Holding(
            new SceneObject("BUTTON_detail", 132, 140)
            {
                new Button(),
                Picture("btn_detail", "ui/buttonPaper", 132, 140),
                Picture("IMAGE_facility", null, 116).At(0, 4).Keep(out Image picture),
            }.At(-213, 1).Keep(out Button detail),
            Text("TEXT_name", "", TextStyle.Heading.Left(), 410, 40).At(72, 56).Keep(out Label name),
            Text("TEXT_effect", "", TextStyle.Body.Left() with { Size = 22 }, 410, 52).At(72, 15).Keep(out Label effect),
            OlderKit.Amount("shopLevel", "shop", 44).At(-116, FootY).Keep(out Label level),
            OlderKit.Amount("cost", "coin", 110).At(-20, FootY).Keep(out Label cost),
            Button("BUTTON_build", "STR_OLDER_BUILD", ButtonLook.Red, 156, SmallestControl)
                .With(new baseButton(), new buildButton()).At(202, FootY).Keep(out Button build),
            Lettered("IMAGE_done", "image_sumi", 80).At(202, FootY).Keep(out var done),
            Picture("IMAGE_cover", "ui/heading", 424, 70).At(71, FootY).Keep(out var cover).Holding(
                Picture("IMAGE_lock", "icons/lock", 42).At(-175, 0),
                Text("TEXT_need", "", TextStyle.Title.Left() with { Size = 22 }, 346, 56).At(26, 0).Keep(out Label need)),
            NewMark().At(-246, 64).Keep(out var newMark));
        // The parts kept above are handed to the node by reference, so it needs no lookup by name.
        var node = row.Add(new buildNode
        {
            image = picture,
            nameText = name,
            effectText = effect,
            shopLevelText = level,
            costText = cost,
            button = build,
            doneImage = done,
            cover = cover,
            needText = need,
            newMark = newMark,
        });
        // The ID is read at the tap, not here, because at this point Init has not run and the node
        // still holds buildManager.None.
        detail.Tapped = () => ShowDetail(node.GetID());
        return row;
    }

    /// <summary>
    /// The window is spawned beneath the list, so hiding the list hides it too. SetBuildID has to
    /// follow the spawn, since the template knows no facility.
    /// </summary>
    static void ShowDetail(int id)
    {
        Sound.Play(SE.BUTTON_OK);
        DetailWindow.Spawn(Stage.Require(Name)).Get<buildWindow>().SetBuildID(id);
    }

    /// <summary>
    /// The dialog supplies the title label, which becomes the facility's name. Its close button
    /// carries buildWindowClose, which destroys the object directly above it, so that button must
    /// stay a direct child of the window.
    /// </summary>
    static SceneObject Detail() => OlderKit.Dialog(
            "buildDetailWindow",
            new(580, 560),
            new buildWindowClose(),
            out var title,
            Well("IMAGE_well", 216, 216).At(-150, 120),
            Picture("IMAGE_facility", null, 196).At(-150, 120).Keep(out Image picture),
            Text("TEXT_effect", "", TextStyle.Number.Left() with { Size = 24 }, 280, 132).At(118, 160).Keep(out Label effect),
            Picture("IMAGE_coin", "icons/coin", 46).At(0, 46),
            Text("TEXT_cost", "", TextStyle.Number.Left() with { Size = 34 }, 220, 46).At(142, 46).Keep(out Label cost),
            Text("TEXT_detail", "", TextStyle.Body.Left(), 512, 140).At(0, -70).Keep(out Label detail),
            Button("BUTTON_build", "STR_OLDER_BUILD", ButtonLook.Red, 320, 88).With(new buildWindowButton()).At(0, -200).Keep(out Button build))
        .With(new buildWindow { image = picture, nameText = title, costText = cost, effectText = effect, detailText = detail, button = build });
}
