/*
 * Registers the notification channel when the component is created, then turns each request into a
 * notification whose due time is a delay in seconds added to App.Now. Requests made through
 * addLocalNotification carry an empty title and go to that same channel.
 */
namespace Rukomo.Game.Lurin;

/// <summary>Schedules and cancels the notification that calls the player back to the diner.</summary>
public sealed class LocalNotification : Component
{
    const string channelID = "channel_id";

    /// <param name="time">Seconds from now; 0 schedules nothing.</param>
    public void addLocalNotification(string message, int tag, long time)
    {
        Log.Info("add notification : " + tag);
        // A time of 3600 gives a notification due in an hour; zero ends here, after the log line.
        if (time != 0)
            SetAndroidNotification("", message, tag, (int)time, channelID);
    }

    public void SetAndroidNotification(string title, string message, int badgeCount, int elapsedTime, string cannelId) =>
        App.Platform.Notifications.Schedule(new Notification(cannelId, badgeCount, title, message, App.Now.AddSeconds(elapsedTime)));

    /// <summary>
    /// Takes no tag, so one notification can't be withdrawn by itself here.
    /// </summary>
    public void CancelLocalNotification() => App.Platform.Notifications.CancelAll();

    public void createNotificationChannelAndroid() =>
        App.Platform.Notifications.Register(new NotificationChannel(channelID, "Default Channel", "Generic notifications", IsImportant: true));

    protected override void OnCreated() => createNotificationChannelAndroid();
}
