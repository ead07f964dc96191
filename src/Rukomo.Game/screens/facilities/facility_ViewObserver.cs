/*
 * Lists the facilities in order of ID and lets the player build them. OnStart creates the rows and
 * writes what stays the same, such as name and cost. SetObj sets what depends on money, rank and
 * what is built, and runs again for each row whenever the screen is enabled. Building hides the
 * screen, so the rows are up to date when it is next opened.
 */
namespace Rukomo.Game;

/// <summary>The screen that lists the facilities and buys them.</summary>
public sealed partial class facility_ViewObserver : Component
{
    public const string SoldStamp = "image_facility_soldStamp";

    const float Faded = 0.5f;
    const float UnderStamp = 0.15f;

    readonly List<NodeList> nodeList = [];
    /// <summary>
    /// Runs parallel to nodeList: the row at an index belongs to the ID at the same index.
    /// </summary>
    int[] sortId = [];

    public required Template copyNodeObj { get; init; }

    /// <summary>The parent of the rows.</summary>
    public required SceneObject List { get; init; }

    static buildManager Facilities => scriptManager.buildManagerScript;

    public void OnClick(int id)
    {
        Sound.Play(SE.BUTTON_OK);
        Facilities.Build(id, false);
        Facilities.isNew();
        Facilities.deleteNew(id);
        Object.Parent!.Hide();
    }

    protected override void OnStart()
    {
        sortId = [.. Facilities.buildInfo.Select(facility => facility.id).Order()];
        CreateNode();
    }

    protected override void OnEnabled()
    {
        // While no rows have been created the list is empty and nothing happens; CreateNode calls
        // SetObj itself for the first fill.
        for (var index = 0; index < nodeList.Count; index++)
            SetObj(index);
    }

    void CreateNode()
    {
        foreach (var (index, id) in sortId.Index())
        {
            var node = new NodeList(copyNodeObj.Spawn(List));
            // The node has to be in the list before SetObj is called below, since that finds it by
            // index.
            nodeList.Add(node);
            node.list_facilityIconImage.Sprite = Facilities.GetSprite(id);
            node.listCover_explainText.Text = Facilities.GetNeedStr(id);
            node.list_explainText.Text = Facilities.GetEffectStr(id);
            node.list_titleText.Text = Facilities.GetName(id);

            // A facility without a required rank hides the plate and gets an empty text.
            var needsRank = Facilities.GetShopLevel(id) != buildManager.None;
            node.list_restaurantLevelPlate.Enabled = needsRank;
            node.list_restaurantLevelText.Text = needsRank ? Texts.Get("STR_NEED_LV_TEXT", Facilities.GetShopLevel(id)) : "";
            node.list_buyButton_coinText.Text = $"{Facilities.GetCost(id)}";
            node.list_buyButton.Tapped = () => OnClick(id);
            SetObj(index);
        }
    }

    void SetObj(int index)
    {
        var (node, id) = (nodeList[index], sortId[index]);
        var lacksRank = TrophyManager.instance.trophyLv < Facilities.GetShopLevel(id);
        var isBuilt = Facilities.IsBuild(id);
        // The cost itself is enough: with 500 coins a facility for 500 can be bought. A missing
        // prerequisite is not counted here, as the cover shown at the end lies over such a row and
        // takes its taps.
        var canBuy = !lacksRank && !isBuilt && scriptManager.gameManagerScript.money >= Facilities.GetCost(id);

        node.list_restaurantLevelText.PaintRedIf(lacksRank, ColorType.White);
        node.list_restaurantLevelPlate.Color = lacksRank ? Color.White : Palette.Indigo;
        node.list_buyButton.Interactable = canBuy;
        node.list_buyButton_face.Sprite = Sprites.Load(canBuy ? "ui/buttonRed" : "ui/buttonOff");
        // A built facility keeps a faint face at 0.15 beneath the sold stamp. One that merely
        // costs too much keeps a full face with the grey sprite, and only its price is faded.
        node.list_buyButton_face.Alpha = isBuilt ? UnderStamp : 1;
        node.list_buyButton_coinText.Paint(ColorType.White, canBuy ? 1 : Faded);
        node.list_buyButton_coinImage.Alpha = isBuilt ? Faded : 1;
        node.list_soldStampObj.Show(isBuilt);
        if (isBuilt)
            node.list_soldStampImage.RefreshWithBaseName(SoldStamp);
        node.list_newMarkObj.Show(Facilities.isNew(id));
        node.listCover.Show(Facilities.LacksPrerequisite(id));
    }
}
