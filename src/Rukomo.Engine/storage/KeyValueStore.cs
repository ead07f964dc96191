namespace Rukomo.Engine;

/// <summary>Whole numbers, floats and texts by key, kept in a file that is replaced whole or not at all.</summary>
public sealed class KeyValueStore
{
    public const string FileName = "save.json";
    public const string PreviousName = "save.previous.json";
    const string TemporaryName = "save.tmp";

    readonly IFolder folder;
    readonly Dictionary<string, object> values;

    /// <summary>Files that could not be read. They are set aside before anything is written over them.</summary>
    readonly Queue<string> unreadable = [];

    /// <summary>What the save file holds, when that is known to be good.</summary>
    byte[]? onDisk;
    bool isChanged;

    public KeyValueStore(IFolder folder)
    {
        this.folder = folder;
        var (bytes, saved) = Open(FileName);

        // The previous copy is read even when it is not needed, so that a spoilt one is set aside, not written over.
        var previous = Open(PreviousName).Saved;
        values = Merged(saved, previous);

        // Only a whole save may become the previous copy: a spoilt one is set aside, and what was the previous copy stays.
        onDisk = saved is { IsWhole: true } ? bytes : null;
        isChanged = onDisk is null && values.Count > 0;
    }

    /// <summary>A flush did not land. What was saved before is unharmed, and the next flush tries again.</summary>
    public event Action<Exception>? FlushFailed;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The int, float or string under a key, or null.</summary>
    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Delete(string key) => isChanged |= values.Remove(key);

    public void Flush()
    {
        if (!isChanged)
            return;
        try
        {
            SetAsideUnreadableFiles();
            if (onDisk is not null)
                Replace(PreviousName, onDisk);
            var bytes = SaveFormat.Write(values);
            Replace(FileName, bytes);
            (onDisk, isChanged) = (bytes, false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            FlushFailed?.Invoke(exception);
        }
    }

    void Put(string key, object value)
    {
        isChanged |= !value.Equals(Get(key));
        values[key] = value;
    }

    void Replace(string name, byte[] bytes)
    {
        folder.Write(TemporaryName, bytes);
        folder.Rename(TemporaryName, name);
    }

    void SetAsideUnreadableFiles()
    {
        var freeNames = Enumerable.Range(1, int.MaxValue).Select(n => $"save.unreadable-{n}.json").Where(name => !folder.Exists(name));
        for (; unreadable.TryPeek(out var name); unreadable.Dequeue())
        {
            if (folder.Exists(name))
                folder.Rename(name, freeNames.First());
        }
    }

    /// <summary>
    /// The values of a save and those of the copy before it, each section from the newer copy in which it is intact. A spoilt
    /// value costs only itself; a section that neither copy holds intact costs its own values.
    /// </summary>
    static Dictionary<string, object> Merged(SavedFile? saved, SavedFile? previous)
    {
        if (saved is null || previous is null)
            return saved?.Values ?? previous?.Values ?? [];
        var values = saved.Values;
        var fromPrevious = saved.Spoilt.Except(previous.Spoilt).ToList();
        foreach (var (key, value) in previous.Values)
        {
            if (fromPrevious.Exists(section => SaveFormat.IsIn(section, value)))
                values.TryAdd(key, value);
        }
        return values;
    }

    /// <summary>A save file and what it holds; no values when it is missing or unreadable. A file that is not whole is set aside.</summary>
    (byte[]? Bytes, SavedFile? Saved) Open(string name)
    {
        var bytes = TryRead(name);
        var saved = bytes is null ? null : SaveFormat.Read(bytes);
        if (saved is not { IsWhole: true } && folder.Exists(name))
            unreadable.Enqueue(name);
        return (bytes, saved);
    }

    byte[]? TryRead(string name)
    {
        try
        {
            return folder.Exists(name) ? folder.Read(name) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
