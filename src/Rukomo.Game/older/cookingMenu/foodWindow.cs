/*
 * Enabling the menu refreshes the stock tables, shows the button if the menu is complete, and then
 * tries the one-time celebration. The celebration and a tap on the button both spawn the badge
 * picture through CreateCompButton, which allows one living picture at a time. PlayerPrefs
 * remembers the celebration between sessions.
 */
namespace Rukomo.Game;

/// <summary>The older cooking menu: a list of dishes, the counter's stock and the badge for a complete menu.</summary>
public sealed class foodWindow : Component
{
    const string FirstCompKey = "isFirstCompCreate";

    SceneObject? compData;

    public required foodListContent content { get; init; }

    public required StockStrip Stock { get; init; }

    public required Button foodCompleteButton { get; init; }

    /// <summary>The picture for a complete menu.</summary>
    public required Template compPrefab { get; init; }

    /// <summary>That picture has been shown by itself once.</summary>
    public bool isFirstCompCreate { get; private set; }

    static Template effectPrefab => TrophyManager.instance.confettiPrefab;

    static bool IsMenuComplete => scriptManager.foodManagerScript.isFoodComp();

    bool IsCompShown => compData is { IsAlive: true };

    public void Reset() => content.Reset();

    public void SetFoodStockImage()
    {
        foreach (var slot in Stock.Object.AllBelow<foodStockList>())
            slot.Reset();
    }

    /// <summary>
    /// It goes on only when no picture is up, the celebration has not yet been given and the menu
    /// is complete. The flag is set and stored before the picture and confetti appear, so later
    /// calls stop at the check.
    /// </summary>
    public void FirstCreateComp()
    {
        if (IsCompShown || isFirstCompCreate || !IsMenuComplete)
            return;
        isFirstCompCreate = true;
        PlayerPrefs.SetInt(FirstCompKey, 1);
        CreateCompButton();
        effectPrefab.Spawn(Object);
    }

    public void CreateCompButton()
    {
        if (!IsCompShown)
            compData = compPrefab.Spawn(Object);
    }

    protected override void OnCreated()
    {
        // The key's presence alone counts here; its stored value is not read.
        isFirstCompCreate = PlayerPrefs.HasKey(FirstCompKey);
        foodCompleteButton.Tapped = CreateCompButton;
    }

    protected override void OnEnabled()
    {
        Stock.ShowTables();
        foodCompleteButton.Object.Show(IsMenuComplete);
        FirstCreateComp();
    }
}
