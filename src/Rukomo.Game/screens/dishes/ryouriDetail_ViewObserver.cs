/*
 * Shows one dish and takes the order for it. SetWindow is the way in: it stores the dish, shows
 * the window and fills every part from the food manager. The cook button leads to OnClick, which
 * asks the stock again, orders or refuses, and closes both the window and the list behind it. What
 * stands in the way of cooking is worked out when the window is opened, and not again while it
 * stays open.
 */
namespace Rukomo.Game;

/// <summary>The dish detail: one dish in full, and the button that orders a cooking of it.</summary>
public sealed class ryouriDetail_ViewObserver : Component
{
    const float DisabledLabelAlpha = 0.5f;

    public required Label titleText { get; init; }

    public required Image ryouriImage { get; init; }

    public required Label lvText { get; init; }

    public required Label expText { get; init; }

    public required Slider expGauge { get; init; }

    public required SceneObject lvMaxObj { get; init; }

    public required Label staminaText { get; init; }

    public required Label coinText { get; init; }

    public required Label explainText { get; init; }

    public required Label stockNumText { get; init; }

    public required RankStars rarityImage { get; init; }

    public required Button decideButton { get; init; }

    /// <summary>Under the disabled button: why it is.</summary>
    public required Label obstacleText { get; init; }

    public required Button closeButton { get; init; }

    /// <summary>
    /// NoDish until the first SetWindow; closing the window does not reset it.
    /// </summary>
    public int nowId { get; private set; } = foodManager.NoDish;

    /// <summary>It was last opened from a dish on the counter.</summary>
    public bool isFoodStockIcon { get; private set; }

    public SceneObject Window => Object.Parent!;

    static foodManager Dishes => scriptManager.foodManagerScript;

    static foodStockManager Stock => scriptManager.foodStockManagerScript;

    SceneObject ryouriCanvas => Window.Parent!;

    /// <summary>
    /// The dish is stored before anything else, because ShowLevel and ShowDecideButton read nowId
    /// and not the parameter. The tutorial is told last, when the window is filled.
    /// </summary>
    public void SetWindow(int id, bool setIsFoodStockIcon)
    {
        (nowId, isFoodStockIcon) = (id, setIsFoodStockIcon);
        Window.Show();
        titleText.Text = Dishes.GetFoodName(id);
        ryouriImage.Sprite = Dishes.GetSprite(id);
        explainText.Text = Dishes.GetExplain(id);
        stockNumText.Text = $"{Dishes.GetNumPerCook(id)}";
        DishCosts.Show(id, coinText, staminaText);
        rarityImage.Light(Dishes.GetRank(id));
        ShowLevel();
        ShowDecideButton();
        scriptManager.tutorialManagerScript.TapButton();
    }

    /// <summary>Orders one cooking, and closes the window and the list.</summary>
    public void OnClick()
    {
        if (DishManager.instance.nowWashing && DemaeManager.instance.isDemaeNow)
            DishManager.instance.DeleteAllDish();
        // The answer is kept, because Order adds to the stock and asking again afterwards could
        // give another one. The tutorial moves on after an accepted order, while the windows close
        // either way.
        var isAccepted = Stock.canAdd(nowId);
        if (isAccepted)
            DishCosts.Order(nowId);
        else
            Stock.GetFoodStockScript().RefuseMore();
        Window.Hide();
        ryouriCanvas.Hide();
        if (isAccepted)
            scriptManager.tutorialManagerScript.TapButton();
    }

    protected override void OnCreated() => decideButton.Tapped = OnClick;

    // The window's MenuViewUtility has just replaced the close button's handler with its own.
    protected override void OnEnabled() => closeButton.Tapped += () =>
    {
        // Opened from the counter, closing takes the whole list canvas away too; opened from a
        // row, it leads back to the list.
        if (isFoodStockIcon)
            ryouriCanvas.Hide();
    };

    void ShowLevel()
    {
        var needed = Dishes.GetNextLevel(nowId);
        var isAtTop = needed == 0;
        // A needed value of 0 marks the top level, where the gauge is set full and the division by
        // needed is skipped. Below it, 45 of 60 fills the gauge to 0.75.
        var xp = isAtTop ? 0 : Dishes.GetXP(nowId);
        expText.Text = $"{xp}/{needed}";
        expGauge.Value = isAtTop ? 1 : (float)xp / needed;
        lvMaxObj.Show(isAtTop);
        lvText.Text = isAtTop ? Texts.Get("STR_COOK_LV_MAX") : Texts.Get("STR_COOK_LV") + Dishes.GetLevel(nowId);
        lvText.Paint(isAtTop ? ColorType.Red : ColorType.Black);
    }

    void ShowDecideButton()
    {
        var obstacle = Obstacle();
        decideButton.Interactable = obstacle is null;
        // The look of the disabled button is made here by changing the picture and fading the
        // label; the layout sets its disabled colour to white.
        decideButton.Object["btn_decide"].Get<Image>().Sprite = Sprites.Load(obstacle is null ? "ui/buttonRed" : "ui/buttonOff");
        decideButton.Object["text_decide"].Get<Label>().Alpha = obstacle is null ? 1 : DisabledLabelAlpha;
        obstacleText.Text = obstacle is null ? "" : Texts.Get(obstacle);
    }

    /// <summary>The text key of what keeps the dish from being cooked now, if anything does.</summary>
    string? Obstacle()
    {
        // The first obstacle found is the one named, so a locked dish says so even when money is
        // short as well. The order is locked, no space, stamina, money.
        if (!Dishes.canCook(nowId))
            return "STR_COOK_LOCKED";
        if (!Stock.canStock(nowId))
            return "STR_TOAST_NO_SPACE";
        // Fever mode lifts the stamina condition, but space and money are still checked.
        if (DishCosts.LacksStamina(nowId) && !scriptManager.gameManagerScript.isFeverMode)
            return "STR_TOAST_NO_LIFE";
        return DishCosts.LacksMoney(nowId) ? "STR_TOAST_NO_MONEY" : null;
    }
}
