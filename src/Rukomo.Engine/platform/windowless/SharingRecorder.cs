/*
 * Lists each shared item, even while Works is false, and answers before Share returns.
 */
namespace Rukomo.Engine;

/// <summary>Remembers what was shared.</summary>
public sealed class SharingRecorder : ISharing
{
    public bool Works { get; set; } = true;
    public List<Sharable> Shared { get; } = [];

    public void Share(Sharable content, Action<bool> done)
    {
        Shared.Add(content);
        done(Works);
    }
}
