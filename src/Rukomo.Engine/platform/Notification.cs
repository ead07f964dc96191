namespace Rukomo.Engine;

/// <summary>A message to show once, at a local time. It replaces a waiting one of the same number.</summary>
public sealed record Notification(string ChannelId, int Number, string Title, string Text, DateTime FireTime);
