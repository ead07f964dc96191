/*
 * Holds channels and notifications in memory with no timer, so a scheduled one stays listed past
 * its fire time until CancelAll.
 */
namespace Rukomo.Engine;

/// <summary>Remembers notifications instead of showing them.</summary>
public sealed class NotificationRecorder : INotifications
{
    public Dictionary<string, NotificationChannel> Channels { get; } = [];
    public List<Notification> Scheduled { get; } = [];

    /// <summary>
    /// Registering an id again replaces its channel.
    /// </summary>
    public void Register(NotificationChannel channel) => Channels[channel.Id] = channel;

    public void Schedule(Notification notification) => Scheduled.Add(notification);

    public void CancelAll() => Scheduled.Clear();
}
