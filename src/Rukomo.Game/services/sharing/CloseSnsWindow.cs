namespace Rukomo.Game;

/// <summary>Clears the pop-ups away when the menu bar is used.</summary>
public sealed class CloseSnsWindow : Component
{
    static readonly string[] Popups = [Gates.ShareWindow, Gates.PresentWindow, Gates.ReviewPrompt, BackKeyLayout.PanelName];

    public void TapCloseSnsWindow()
    {
        if (Stage.Has(Gates.PresentWindow))
            DemaeManager.instance.isAdWindow = false;
        foreach (var name in Popups)
            Stage.Find(name)?.Destroy();
    }
}
