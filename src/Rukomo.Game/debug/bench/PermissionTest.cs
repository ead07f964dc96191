namespace Rukomo.Game;

/// <summary>Asks for the storage permission and ignores the answer.</summary>
public sealed class PermissionTest : Component
{
    protected override void OnStart() => App.Platform.Permissions.Request(permissionChecker.WriteStorage, _ => { });
}
