namespace Rukomo.Playtest;

/// <summary>Plays to some screens and photographs them. Every implementation is found and run once for each language.</summary>
public interface IShotScript
{
    void Run(Camera camera);

    /// <summary>A fresh one of each script.</summary>
    static IEnumerable<IShotScript> All() =>
        from type in typeof(IShotScript).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IShotScript))
        select (IShotScript)Activator.CreateInstance(type)!;
}
