using Tmds.DBus.Protocol;

namespace Rukomo.Desktop;

/// <summary>The freedesktop notification service on a session bus. A bus that is absent, broken or silent counts as a refusal.</summary>
sealed class NotificationBus(string? address)
{
    const string Service = "org.freedesktop.Notifications";
    const string ObjectPath = "/org/freedesktop/Notifications";
    const byte LowUrgency = 0;
    const byte NormalUrgency = 1;
    const int UsualExpiry = -1;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    // Kept open, because some desktops take a notification down when its sender leaves the bus.
    readonly Lazy<DBusConnection> connection = new(() => new DBusConnection(new DBusConnectionOptions(address!) { AutoConnect = true }));

    public static NotificationBus OfSession() =>
        new(OperatingSystem.IsLinux() ? Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") : null);

    /// <summary>The service's number for the notification, or null if it was not shown.</summary>
    public Task<uint?> Show(string title, string text, bool isImportant) =>
        Call(bus => bus.CallMethodAsync<uint?>(Notify(bus, title, text, isImportant), static (reply, _) => reply.GetBodyReader().ReadUInt32()));

    public Task Close(uint id) => Call(bus => bus.CallMethodAsync<uint?>(CloseNotification(bus, id), static (_, _) => null));

    static MessageBuffer Notify(DBusConnection bus, string title, string text, bool isImportant)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, nameof(Notify), "susssasa{sv}i");
        writer.WriteString(GameWindow.Title);
        writer.WriteUInt32(0); // the notification it replaces
        writer.WriteString(""); // icon
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>()); // actions
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["urgency"] = isImportant ? NormalUrgency : LowUrgency });
        writer.WriteInt32(UsualExpiry);
        return writer.CreateMessage();
    }

    static MessageBuffer CloseNotification(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, nameof(CloseNotification), "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    async Task<uint?> Call(Func<DBusConnection, Task<uint?>> method)
    {
        try
        {
            return string.IsNullOrEmpty(address) ? null : await method(connection.Value).WaitAsync(Patience);
        }
        catch (Exception failure) when (failure is DBusExceptionBase or TimeoutException or FormatException or ArgumentException)
        {
            return null;
        }
    }
}
