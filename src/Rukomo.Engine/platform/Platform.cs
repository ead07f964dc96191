using System.Globalization;

namespace Rukomo.Engine;

/// <summary>Everything outside the game that it may touch. The desktop and the windowless host each supply one.</summary>
public sealed record Platform
{
    public required IClock Clock { get; init; }
    public required int Seed { get; init; }

    /// <summary>The device's language and its way of writing numbers and dates.</summary>
    public required CultureInfo Culture { get; init; }
    public required string DeviceId { get; init; }
    public required bool IsDevelopmentBuild { get; init; }
    public required Assets Assets { get; init; }
    public required IFolder DataFolder { get; init; }
    public required KeyValueStore Store { get; init; }
    public required Settings Settings { get; init; }
    public required ISoundOutput Sound { get; init; }
    public required IBrowser Browser { get; init; }
    public required IWeb Web { get; init; }
    public required INotifications Notifications { get; init; }
    public required IPushMessaging PushMessaging { get; init; }
    public required ISharing Sharing { get; init; }
    public required IPermissions Permissions { get; init; }
    public required IDialogs Dialogs { get; init; }
    public required ITelemetry Telemetry { get; init; }
    public required IErrorReports ErrorReports { get; init; }

    public IContent Content => Assets.Content;
}
