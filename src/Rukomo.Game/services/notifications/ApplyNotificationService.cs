namespace Rukomo.Game;

/// <summary>Asks for leave to show notifications. The answer does not matter: the device drops them if it was no.</summary>
public sealed class ApplyNotificationService : Component
{
    public const string Permission = "notifications";

    protected override void OnStart() => App.Platform.Permissions.Request(Permission, _ => { });
}
