namespace Rukomo.Game;

/// <summary>The menu bar: each button opens its screen and closes the others, or closes its screen again.</summary>
public sealed class global_ViewObserver : Component
{
    public required IReadOnlyList<Button> menuButton { get; init; }

    /// <summary>The names of the buttons' screens, which other layouts build.</summary>
    public required IReadOnlyList<string> ScreenNames { get; init; }

    public IReadOnlyList<SceneObject> menuCanvas { get; private set; } = [];

    public void CloseWindow()
    {
        foreach (var screen in menuCanvas)
            screen.Get<CloseWindow>().CloseWidnow();
        Sound.Play(menuCanvas.Any(screen => screen.IsShown) ? SE.BUTTON_OK : SE.BUTTON_CANCEL);
    }

    protected override void OnCreated()
    {
        menuCanvas = [.. ScreenNames.Select(name => Stage.Wired(name))];
        foreach (var (button, screen) in menuButton.Zip(menuCanvas))
            button.Tapped = () => Toggle(screen);
    }

    void Toggle(SceneObject screen)
    {
        screen.Show();
        Object.Get<CloseSnsWindow>().TapCloseSnsWindow();
        CloseWindow();
    }
}
