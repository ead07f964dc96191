namespace Rukomo.Engine;

/// <summary>Whole numbers, floats and texts by key, kept in a file that is replaced whole or not at all.</summary>
public sealed class KeyValueStore
{
    public const string FileName = "save.json";
    public const string PreviousName = "save.previous.json";
    const string TemporaryName = "save.tmp";

    readonly IFolder folder;
    readonly Dictionary<string, object> values;

    /// <summary>What the save file holds, when that is known to be good.</summary>
    byte[]? onDisk;
    bool mustSetAside;
    bool isChanged;

    public KeyValueStore(IFolder folder)
    {
        this.folder = folder;
        var (bytes, saved) = TryRead(FileName);
        onDisk = saved is null ? null : bytes;
        mustSetAside = saved is null && folder.Exists(FileName);
        values = saved ?? TryRead(PreviousName).Values ?? [];
        isChanged = saved is null && values.Count > 0;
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
            if (mustSetAside)
                SetAsideUnreadableFile();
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

    void SetAsideUnreadableFile()
    {
        if (folder.Exists(FileName))
            folder.Rename(FileName, Enumerable.Range(1, int.MaxValue).Select(n => $"save.unreadable-{n}.json").First(name => !folder.Exists(name)));
        mustSetAside = false;
    }

    (byte[]? Bytes, Dictionary<string, object>? Values) TryRead(string name)
    {
        try
        {
            var bytes = folder.Exists(name) ? folder.Read(name) : null;
            return (bytes, bytes is null ? null : SaveFormat.Read(bytes));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return default;
        }
    }
}
