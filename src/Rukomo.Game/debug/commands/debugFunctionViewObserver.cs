namespace Rukomo.Game;

/// <summary>A row of a debug list, which runs its command when tapped.</summary>
public sealed class debugFunctionViewObserver : Component
{
    Action? Execute;

    public required Label refDescriptionText { get; init; }
    public required Label HintText { get; init; }

    Button refExecuteButton => Object.Get<Button>();

    public void Init(string aDescription, Action aExecute)
    {
        Execute = aExecute;
        refDescriptionText.Text = aDescription;
        refExecuteButton.Tapped = OnCLick;
    }

    public void OnCLick() => Execute?.Invoke();
}
