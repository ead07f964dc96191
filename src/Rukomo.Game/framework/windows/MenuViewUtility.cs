namespace Rukomo.Game;

/// <summary>
/// What every window does: counts itself open, pops up, closes by its button or the back key, and offers an ad break.
/// It sits on a child of the window's root, beside "DocumentRoot".
/// </summary>
public sealed class MenuViewUtility : Component
{
    const float PopSeconds = 0.1f;

    public bool enableOpenAnimation { get; init; }
    public bool showInterstitial { get; init; } = true;
    public bool enableBackKey { get; init; } = true;
    public bool closeButtonOverride { get; init; } = true;

    /// <summary>What the back key runs.</summary>
    public Action? closeAction { get; set; }

    /// <summary>The tutorial could not go on if the window that it points into were closed.</summary>
    static bool IsHeldByTutorial => Stage.Has(nameof(tutorialManager)) && Gates.IsTutorialRunning;

    SceneObject DocumentRoot => Object.Parent!["DocumentRoot"];

    public void OnCLickCloseButton()
    {
        Sound.Play(SE.BUTTON_CANCEL);
        Object.Parent!.Hide();
    }

    public void SetCloseButtonAction(Action action) => closeAction = action;

    public void initButton(string buttonName, Action call) => initButton(DocumentRoot[buttonName], call);

    public void initButton(SceneObject button, Action call) => button.Get<Button>().Tapped = call;

    public void disactiveButton(string buttonName) => DocumentRoot[buttonName].Get<Button>().Interactable = false;

    public void activeButton(string buttonName) => DocumentRoot[buttonName].Get<Button>().Interactable = true;

    public void hideButton(string buttonName) => DocumentRoot[buttonName].Hide();

    protected override void OnEnabled()
    {
        if (closeButtonOverride && (DocumentRoot.Child("BUTTON_back") ?? DocumentRoot.Child("BUTTON_close")) is { } refCloseButton)
            initButton(refCloseButton, closeAction = OnCLickCloseButton);
        MenuStatusManager.instanceOrNone?.AddMenuOpenCount();
        if (enableOpenAnimation)
            PopUp(DocumentRoot);
    }

    protected override void OnFrame()
    {
        if (enableBackKey && Input.BackReleased && !IsHeldByTutorial)
            closeAction?.Invoke();
    }

    protected override void OnDisabled()
    {
        if (showInterstitial)
            AdMobManager.Current?.ShowInterstitial(false);
        MenuStatusManager.instanceOrNone?.DeleteMenuOpenCount();
    }

    static void PopUp(SceneObject content)
    {
        content.KillTweens();
        content.Scale = new(0.9f);
        new Sequence(content).Then(content.ScaleTo(1.05f, PopSeconds)).Then(content.ScaleTo(1, PopSeconds));
    }
}
