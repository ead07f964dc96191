namespace Rukomo.Game;

/// <summary>The base of a manager of which there is only one; a second copy removes itself.</summary>
public abstract class UniqueObject<T> : Component where T : UniqueObject<T>
{
    public bool isDontDestroyOnLoad { get; init; }

    /// <summary>The one live <typeparamref name="T"/>. Where it may be absent, ask <see cref="instanceOrNone"/>.</summary>
    public static T instance => instanceOrNone ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static T? instanceOrNone => _instance = _instance.Alive() ?? Stage.First<T>();

    static T? _instance { get => PerRun<Cache>.Value.Component; set => PerRun<Cache>.Value.Component = value; }

    public bool CheckUniqueObject()
    {
        if (!_instance.Exists())
            _instance = (T)this;
        else if (_instance != this)
            Remove();
        return _instance == this;
    }

    protected virtual void OnAwake() { }

    protected sealed override void OnCreated()
    {
        CheckUniqueObject();
        if (isDontDestroyOnLoad)
            Object.KeepAcrossScenes();
        OnAwake();
    }

    sealed class Cache
    {
        public T? Component { get; set; }
    }
}
