/*
 * Carries out the cheats by passing each to the manager concerned, reached through scriptManager.
 * The panel opens and closes through SetOpen, which swaps the open button for the objects in
 * debugButton. In a release build OnCreated hides the open button and SetOpen does nothing.
 */
using static Rukomo.Game.TimeManager;

namespace Rukomo.Game;

/// <summary>The cheat panel, with its clock speeds.</summary>
public sealed class DebugKun : Component
{
    /// <summary>All that is shown while the panel is open.</summary>
    public required List<SceneObject> debugButton { get; init; }
    /// <summary>
    /// Shown exactly when the panel is closed, so it must not be in debugButton as well.
    /// </summary>
    public required SceneObject openButton { get; init; }

    public void MenuOpen() => SetOpen(true);
    public void MenuClose() => SetOpen(false);

    public void MoneyMax() => scriptManager.gameManagerScript.AddMoney(gameManager.MONEYMAX, false);
    public void BuildMax() => scriptManager.buildManagerScript.BuildAll();
    public void RyouriMax() => scriptManager.foodManagerScript.CanCookAll();
    public void LifeStop() => scriptManager.cookPointManagerScript.SetNoLifeMode();
    public void ShopLvMax() => scriptManager.shopLvManagerScript.MaxLevel();
    public void CustomerFlagON() => scriptManager.customerManagerScript.AddAllCustomer(true);

    public void Timex1() => SetSpeed(TimeSpeed.x1);
    public void Timex10() => SetSpeed(TimeSpeed.x10sec);
    public void Timex60() => SetSpeed(TimeSpeed.x1min);
    public void Timex300() => SetSpeed(TimeSpeed.x5min);
    public void Timex600() => SetSpeed(TimeSpeed.x10min);

    protected override void OnCreated()
    {
        if (!App.IsDevelopmentBuild)
            openButton.Hide();
    }

    /// <summary>
    /// The speed names come from TimeManager through the static using above.
    /// </summary>
    static void SetSpeed(TimeSpeed speed) => scriptManager.timeManagerScript.timeSpeedMode = speed;

    /// <summary>
    /// Sets the state outright instead of reversing it, so closing a closed panel is harmless;
    /// DebugLayout relies on this when it closes the cheats before opening any panel.
    /// </summary>
    void SetOpen(bool isOpen)
    {
        if (!App.IsDevelopmentBuild)
            return;
        openButton.Show(!isOpen);
        debugButton.ForEach(button => button.Show(isOpen));
    }
}
