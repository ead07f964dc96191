namespace Rukomo.Engine;

/// <summary>A kind of notification, and whether it is worth interrupting for.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, bool IsImportant);
