namespace Rukomo.Engine;

/// <summary>The device's notifications. They fire whether or not the game is getting frames.</summary>
public interface INotifications
{
    void Register(NotificationChannel channel);

    void Schedule(Notification notification);

    /// <summary>Forgets those that are still to come and takes down those on show.</summary>
    void CancelAll();
}
