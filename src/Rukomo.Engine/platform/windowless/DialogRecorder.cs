namespace Rukomo.Engine;

/// <summary>Remembers the messages of alerts, and presses their button at once.</summary>
public sealed class DialogRecorder : IDialogs
{
    public bool IsBusy { get; private set; }
    public List<string> Alerts { get; } = [];

    public void ShowBusy(bool busy) => IsBusy = busy;

    public void Alert(string title, string message, string button, Action pressed)
    {
        Alerts.Add(message);
        pressed();
    }
}
