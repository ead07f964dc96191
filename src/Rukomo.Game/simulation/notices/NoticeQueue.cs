namespace Rukomo.Game;

/// <summary>The waiting boards of one kind, and the time until the next is shown.</summary>
sealed class NoticeQueue
{
    const float FirstWait = 1;
    const float waitTimeStart = 2.5f;

    readonly Queue<Action> boards = [];
    float wait;

    public bool IsEmpty => boards.Count == 0;

    public void Add(Action show)
    {
        if (IsEmpty)
            wait = FirstWait;
        boards.Enqueue(show);
    }

    public void CountDown(float seconds)
    {
        if (IsEmpty || (wait -= seconds) >= 0)
            return;
        wait = waitTimeStart;
        boards.Dequeue()();
    }
}
