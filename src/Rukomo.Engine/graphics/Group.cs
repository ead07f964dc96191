namespace Rukomo.Engine;

/// <summary>Fades its object's whole tree on a canvas, and can let taps pass through it.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;
    public bool CatchesTaps { get; set; } = true;

    /// <summary>The groups above this one do not fade it.</summary>
    public bool IgnoresParents { get; set; }
}
