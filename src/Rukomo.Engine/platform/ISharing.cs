namespace Rukomo.Engine;

/// <summary>Hands something to the player's other programs.</summary>
public interface ISharing
{
    /// <summary>Tells <paramref name="done"/>, on any thread, whether it worked.</summary>
    void Share(Sharable content, Action<bool> done);
}
