/*
 * Reads named positions from content files and looks them up by name and index. The first lookup
 * loads the files into positionList, and ForceReadText rebuilds that list. Both GetPosition
 * overloads search through Find and log a miss; one moves an object, the other returns the vector.
 */
using System.Globalization;

namespace Rukomo.Game;

/// <summary>Places objects from content files whose lines read "name,x,y,z".</summary>
public sealed class PositionManager : Component
{
    const int fileListMax = 10;
    const string Complaint = "ERROR : cant set position ... ";

    List<PositionInfo>? positionList;

    public required string[] fileName { get; init; }
    public float zScale { get; init; } = 1;

    /// <summary>
    /// The line "chair.png,10,-20,3" becomes "chair" at 10, -20 with z offset 3. A line with fewer
    /// than four fields or a malformed number throws, and positionList then keeps its former value.
    /// </summary>
    public void ForceReadText() => positionList =
    [
        .. from file in fileName.Take(fileListMax)
           from line in App.Platform.Content.Read(file).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
           let fields = line.Split(',')
           select new PositionInfo(file, fields[0].Replace(".png", ""), Number(fields[1]), Number(fields[2]), Number(fields[3])),
    ];

    /// <summary>Moves an object to the <paramref name="nameIndex"/>-th entry of its name; false when there is none.</summary>
    public bool GetPosition(SceneObject obj, string? fileName, int nameIndex, bool zEnable)
    {
        var position = Find(obj.Name, fileName, nameIndex, zEnable);
        if (position is null)
            Log.Info($"{Complaint}{obj.Name} index ... {nameIndex}");
        else
            obj.WorldPosition = position.Value;
        return position is not null;
    }

    public Vector3 GetPosition(string positionName, string? fileName, int nameIndex, bool zEnable)
    {
        var position = Find(positionName, fileName, nameIndex, zEnable);
        if (position is null)
            Log.Info(Complaint);
        // A miss also gives zero, so the caller cannot tell it from an entry at the origin.
        return position ?? Vector3.Zero;
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    Vector3? Find(string name, string? file, int nameIndex, bool zEnable)
    {
        if (positionList is null)
            ForceReadText();
        // The index counts within each file, not across them. For index 1, a file with a single
        // match is passed over in favour of the next file with two.
        var entry = positionList!
            .Where(one => one.name == name && (string.IsNullOrEmpty(file) || one.fileName == file))
            .GroupBy(one => one.fileName)
            .Select(inOneFile => inOneFile.ElementAtOrDefault(nameIndex))
            .FirstOrDefault(one => one is not null);
        return entry is null ? null : new(entry.xPos, entry.yPos, zEnable ? entry.zOffset * zScale : 0);
    }

    sealed record PositionInfo(string fileName, string name, float xPos, float yPos, float zOffset);
}
