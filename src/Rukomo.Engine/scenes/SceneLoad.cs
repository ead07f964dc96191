namespace Rukomo.Engine;

/// <summary>A scene that has been asked for and waits for leave to go on stage.</summary>
public sealed class SceneLoad(string name, bool additive)
{
    public string Name => name;

    /// <summary>It joins the loaded scenes instead of replacing them.</summary>
    public bool IsAdditive => additive;

    public bool MayActivate { get; set; }
}
