namespace Rukomo.Playtest;

/// <summary>Plays to some screens and photographs them. Every implementation is found and run once for each language.</summary>
public interface IShotScript
{
    void Run(Camera camera);
}
