namespace Rukomo.Desktop;

/// <summary>A desktop program needs no leave to write its files or to notify.</summary>
sealed class GrantedPermissions : IPermissions
{
    public bool Has(string permission) => true;

    public void Request(string permission, Action<bool> decided) => decided(true);
}
