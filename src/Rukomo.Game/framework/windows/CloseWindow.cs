namespace Rukomo.Game;

/// <summary>On a menu's canvas: lets the menu bar close every menu but the one that the same tap has just opened.</summary>
public sealed class CloseWindow : Component
{
    bool isOnEnable;

    public void CloseWidnow()
    {
        if (!isOnEnable)
            Object.Hide();
        isOnEnable = false;
    }

    protected override void OnEnabled() => isOnEnable = true;
}
