namespace Rukomo.Desktop;

/// <summary>
/// Shows notifications from timers of its own, since a game in the background gets no frames.
/// Where the desktop's notification service does not take one, the window asks for attention instead.
/// </summary>
sealed class DesktopNotifications(NotificationBus bus, Action askForAttention) : INotifications
{
    readonly Dictionary<string, NotificationChannel> channels = [];
    readonly Dictionary<int, CancellationTokenSource> byNumber = [];

    public void Register(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Schedule(Notification notification)
    {
        byNumber.GetValueOrDefault(notification.Number)?.CancelAsync();
        var cancelled = (byNumber[notification.Number] = new CancellationTokenSource()).Token;
        var isImportant = channels.GetValueOrDefault(notification.ChannelId)?.IsImportant ?? false;
        Task.Run(() => Deliver(notification, isImportant, cancelled));
    }

    public void CancelAll()
    {
        foreach (var one in byNumber.Values)
            one.CancelAsync();
        byNumber.Clear();
    }

    async Task Deliver(Notification notification, bool isImportant, CancellationToken cancelled)
    {
        await Task.Delay(TimeSpan.FromTicks(Math.Max(0, (notification.FireTime - DateTime.Now).Ticks)), cancelled);
        var title = notification.Title.Length > 0 ? notification.Title : GameWindow.Title;
        if (await bus.Show(title, notification.Text, isImportant) is { } id)
            cancelled.Register(() => bus.Close(id));
        else if (!cancelled.IsCancellationRequested)
            askForAttention();
    }
}
