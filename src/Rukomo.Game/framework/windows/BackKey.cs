namespace Rukomo.Game;

/// <summary>What the back key does when no window takes it: from the diner to the title, and there the question whether to quit.</summary>
public sealed class BackKey : Component
{
    SceneObject? backKeyData;

    public required Template backKeyPrefab { get; init; }
    public SceneObject? option { get; init; }
    public SceneObject? language { get; init; }

    public void TapAppliEnd() => App.Quit();

    protected override void OnFrame()
    {
        // A pop-up closes itself at the key, and that is all the player meant.
        if (!Input.BackReleased || Gates.IsPopupOpen)
            return;
        if (Stage.Has("gameManager") && Stage.Has("MenuStatusManager"))
            LeaveDiner();
        else if (Stage.Has("Canvas-title") && Scenes.IsLoaded(HouseAdScene.Name))
            Scenes.Unload(HouseAdScene.Name);
        else if (option is not { IsActive: true } && language is not { IsActive: true })
            ToggleQuitPanel();
    }

    static void LeaveDiner()
    {
        // A talk closes as the key goes down, so the key may well come up again under the clapper.
        if (!Gates.IsMenuOpen && !SceneChangeAnimManager.instance.IsPlaying)
            scriptManager.gameManagerScript.BackTitle2();
    }

    void ToggleQuitPanel()
    {
        if (backKeyData.Exists())
        {
            backKeyData.Destroy();
            return;
        }
        backKeyData = backKeyPrefab.Spawn(Stage.Require("BackKey-Canvas"));
        backKeyData.Name = BackKeyLayout.PanelName;
    }
}
