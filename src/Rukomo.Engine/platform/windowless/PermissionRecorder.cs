namespace Rukomo.Engine;

/// <summary>Remembers the permissions that were asked for, and answers all alike.</summary>
public sealed class PermissionRecorder : IPermissions
{
    public bool Grants { get; set; } = true;
    public List<string> Requested { get; } = [];

    public bool Has(string permission) => Grants;

    public void Request(string permission, Action<bool> decided)
    {
        Requested.Add(permission);
        decided(Grants);
    }
}
