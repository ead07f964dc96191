namespace Rukomo.Game;

/// <summary>On a menu's canvas: lets the menu bar close every menu but the one that the same tap has just opened.</summary>
public sealed class CloseWindow : Component
{
    static readonly string[] OtherWindows = ["cookWindow(Clone)", "storyZukan(Clone)", "zukanDetail(Clone)", HelpManager.CopyName];

    bool isOnEnable;

    public void CloseWidnow()
    {
        if (!isOnEnable)
            Object.Hide();
        isOnEnable = false;
    }

    public bool hasAnotherWindow() => OtherWindows.Any(Stage.Has) || Gates.IsTutorialRunning;

    protected override void OnEnabled() => isOnEnable = true;
}
