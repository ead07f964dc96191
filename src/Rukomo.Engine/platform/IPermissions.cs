namespace Rukomo.Engine;

/// <summary>What the device lets the game do.</summary>
public interface IPermissions
{
    bool Has(string permission);

    /// <summary>Asks the player if need be, and tells <paramref name="decided"/>, on any thread, whether it was granted.</summary>
    void Request(string permission, Action<bool> decided);
}
