namespace Rukomo.Game;

/// <summary>Keeps the keys from everything beneath the panel of an unread save, and lets the back key answer it as its one button does.</summary>
public sealed class UnreadSaveKeys : Component
{
    public required Action Answer { get; init; }

    protected override void OnFrame()
    {
        var isBack = Input.BackReleased;
        Input.TakeKeys();
        if (isBack)
            Answer();
    }
}
