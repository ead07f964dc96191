namespace Rukomo.Engine;

/// <summary>Whole numbers, floats and texts by key, kept in a file that is replaced whole or not at all.</summary>
public sealed class KeyValueStore
{
    public const string FileName = "save.json";
    public const string PreviousName = "save.previous.json";
    const string TemporaryName = "save.tmp";
    const string SetAsidePrefix = "save.unreadable-";

    readonly IFolder folder;
    readonly Dictionary<string, object> values;

    /// <summary>
    /// Files that are not whole, with what they held where that could be read. Each is set aside before anything is written
    /// over it, and a spoilt previous copy once the save that holds its values has landed.
    /// </summary>
    readonly Dictionary<string, byte[]?> notWhole = [];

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
            if (onDisk is not null)
            {
                // The save is whole, so nothing in the previous copy is still needed.
                MoveAside(PreviousName);
                Replace(PreviousName, onDisk);
            }

            // Until the new save has landed, the intact sections of a spoilt one are still needed, so it stays where the game
            // reads it and only a copy is set aside.
            CopyAside(FileName);
            var bytes = SaveFormat.Write(values);
            Replace(FileName, bytes);
            (onDisk, isChanged) = (bytes, false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            FlushFailed?.Invoke(exception);
            return;
        }

        // All that a spoilt previous copy held is in the new save now. If it cannot be moved yet, the save has still landed,
        // and the next flush moves the copy before it writes over it.
        try
        {
            MoveAside(PreviousName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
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

    void MoveAside(string name)
    {
        if (!notWhole.ContainsKey(name))
            return;
        if (folder.Exists(name))
            folder.Rename(name, FreeName());
        notWhole.Remove(name);
    }

    /// <summary>Sets a copy of a file aside, unless one is there already from a save that did not land. A file that could not be read is moved.</summary>
    void CopyAside(string name)
    {
        if (!notWhole.TryGetValue(name, out var bytes))
            return;
        if (bytes is null)
            MoveAside(name);
        else if (!SetAsideNames().Any(other => TryRead(other) is { } held && held.AsSpan().SequenceEqual(bytes)))
            Replace(FreeName(), bytes);
        notWhole.Remove(name);
    }

    IEnumerable<string> SetAsideNames() => folder.List("").Where(name => name.StartsWith(SetAsidePrefix, StringComparison.Ordinal));

    string FreeName() => Enumerable.Range(1, int.MaxValue).Select(n => $"{SetAsidePrefix}{n}.json").First(name => !folder.Exists(name));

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
            notWhole[name] = bytes;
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
