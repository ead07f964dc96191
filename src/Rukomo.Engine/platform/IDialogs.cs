namespace Rukomo.Engine;

/// <summary>What the device shows in its own style, outside the game's picture.</summary>
public interface IDialogs
{
    /// <summary>Shows or hides the sign that the program is waiting for something.</summary>
    void ShowBusy(bool busy);

    /// <summary>A message with one button; <paramref name="pressed"/> runs on any thread.</summary>
    void Alert(string title, string message, string button, Action pressed);
}
