namespace Rukomo.Engine;

/// <summary>Whole numbers, floats and texts by key, kept in a file that is replaced whole or not at all.</summary>
public sealed class KeyValueStore
{
    public const string FileName = "save.json";
    public const string PreviousName = "save.previous.json";

    /// <summary>Always written anew: a move of it that failed may have left it the name of a copy set aside as well.</summary>
    const string TemporaryName = "save.tmp";

    const string SetAsidePrefix = "save.unreadable-";

    /// <summary>A file that is there but cannot be read is tried this often, a little apart, before the store gives up on it.</summary>
    const int ReadTries = 3;
    static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(200);

    readonly IFolder folder;
    readonly Dictionary<string, object> values;

    /// <summary>
    /// Files that were read and are not whole, with what they held. Each is set aside before anything is written over it, and
    /// a spoilt previous copy once the save that holds its values has landed.
    /// </summary>
    readonly Dictionary<string, byte[]> notWhole = [];

    /// <summary>What the save file holds, when that is known to be good.</summary>
    byte[]? onDisk;
    bool isChanged;

    public KeyValueStore(IFolder folder)
    {
        this.folder = folder;
        var (bytes, saved, failure) = Open(FileName);

        // The previous copy is read even when it is not needed, so that a spoilt one is set aside, not written over.
        var (_, previous, previousFailure) = Open(PreviousName);
        values = Merged(saved, previous);

        // Only a whole save may become the previous copy: a spoilt one is set aside, and what was the previous copy stays.
        onDisk = saved is { IsWhole: true } ? bytes : null;
        isChanged = onDisk is null && values.Count > 0;

        // A file that could not be read may hold all the player has, so nothing is put in its place. Beside a whole save the
        // previous copy is not needed and the game saves on, leaving that copy as it is; otherwise it saves nothing.
        if (failure is not null)
            Unread = new(folder.FullPath(FileName), failure);
        else if (previousFailure is not null)
            (Unread, KeepsPrevious) = (new(folder.FullPath(PreviousName), previousFailure), onDisk is not null);
    }

    /// <summary>A flush did not land. What was saved before is unharmed, and the next flush tries again.</summary>
    public event Action<Exception>? FlushFailed;

    /// <summary>A save file that is there but could not be read, however often it was tried; null when there is none.</summary>
    public UnreadFile? Unread { get; }

    /// <summary>Whether the store saves at all: not when a file that it could not read may be needed. Then a flush does nothing.</summary>
    public bool Saves => Unread is null || KeepsPrevious;

    /// <summary>The previous copy could not be read, so the save is replaced without making one.</summary>
    bool KeepsPrevious { get; }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The int, float or string under a key, or null.</summary>
    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Delete(string key) => isChanged |= values.Remove(key);

    public void Flush()
    {
        // Where a file could not be read, the player is told so where the game starts, and that nothing is saved.
        if (!isChanged || !Saves)
            return;
        try
        {
            if (onDisk is not null && !KeepsPrevious)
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
        folder.WriteAnew(TemporaryName, bytes);
        folder.Rename(TemporaryName, name);
    }

    void MoveAside(string name)
    {
        if (!notWhole.ContainsKey(name))
            return;
        try
        {
            folder.RenameToNew(name, FreeName());
        }
        catch (FileNotFoundException) when (IsGone(name))
        {
        }
        notWhole.Remove(name);
    }

    /// <summary>
    /// Whether a file is no longer there. A move says "not found" also where its own look at the file failed, so only a read
    /// that finds no such file is believed.
    /// </summary>
    bool IsGone(string name)
    {
        try
        {
            folder.Read(name);
            return false;
        }
        catch (FileNotFoundException)
        {
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Sets a copy of a file aside, unless one is there already from a save that did not land.</summary>
    void CopyAside(string name)
    {
        if (!notWhole.TryGetValue(name, out var bytes))
            return;
        if (!SetAsideNames().Any(other => TryRead(other) is { } held && held.AsSpan().SequenceEqual(bytes)))
        {
            folder.WriteAnew(TemporaryName, bytes);
            folder.RenameToNew(TemporaryName, FreeName());
        }
        notWhole.Remove(name);
    }

    IEnumerable<string> SetAsideNames() => folder.List("").Where(name => name.StartsWith(SetAsidePrefix, StringComparison.Ordinal));

    /// <summary>A name that no set-aside file has. The rename to it fails rather than replace one that this misses.</summary>
    string FreeName()
    {
        var taken = SetAsideNames().ToHashSet();
        return Enumerable.Range(1, int.MaxValue).Select(n => $"{SetAsidePrefix}{n}.json").First(name => !taken.Contains(name) && !folder.Exists(name));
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

    /// <summary>
    /// A save file and what it holds: no values when it is missing, is no save, or could not be read, and then why not. A
    /// file that was read and is not whole is set aside; one that could not be read is left alone.
    /// </summary>
    (byte[]? Bytes, SavedFile? Saved, Exception? Failure) Open(string name)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                var bytes = folder.Read(name);
                var saved = SaveFormat.Read(bytes);
                if (saved is not { IsWhole: true })
                    notWhole[name] = bytes;
                return (bytes, saved, null);
            }
            // The runtime's other "not found", of a folder, comes also where the system said that a part of the path is no
            // folder, which says nothing of whether the file is there.
            catch (FileNotFoundException)
            {
                return (null, null, null);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (tries == ReadTries)
                    return (null, null, exception);
                Thread.Sleep(BetweenTries);
            }
        }
    }

    /// <summary>What a file holds, or null where it cannot be read: for files that the store can do without.</summary>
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
