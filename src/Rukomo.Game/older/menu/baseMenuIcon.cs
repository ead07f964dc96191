namespace Rukomo.Game;

/// <summary>An icon of the older menu bar: it makes its window and does away with those of the other icons.</summary>
public sealed class baseMenuIcon : Component
{
    public static readonly Vector3 WindowPlace = new(0, 52, 0);

    static readonly Dictionary<ICON, string> WindowNames = new()
    {
        [ICON.FOOD] = "foodList(Clone)",
        [ICON.CUSTOMER] = "zukan(Clone)",
        [ICON.BUILD] = "buildViewRoot(Clone)",
        [ICON.OPTION] = "OptionWindow(Clone)",
    };

    /// <summary>Which window an icon opens.</summary>
    public enum ICON { FOOD, CUSTOMER, BUILD, OPTION = 4 }

    public required Template openWindow { get; init; }

    public required ICON iconType { get; init; }

    public void OnClick()
    {
        if (Stage.Has(WindowNames[iconType]))
            return;
        foreach (var name in WindowNames.Values)
            Stage.Find(name)?.Destroy();
        openWindow.Spawn(Stage.Require("window")).At(WindowPlace).Scaled(1, 1);
    }

    protected override void OnCreated() => Object.Get<Button>().Tapped = OnClick;
}
