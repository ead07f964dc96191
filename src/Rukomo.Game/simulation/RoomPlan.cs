namespace Rukomo.Game;

/// <summary>Where things are in the room, by their names in the floor plan.</summary>
public static class RoomPlan
{
    /// <exception cref="ContentException">The plan has no such row.</exception>
    public static Vector3 Place(string name) => Tables.Current.room.param.FirstOrDefault(row => row.name == name) is { } row
        ? new(row.x, row.y, row.z)
        : throw new ContentException("tables/room.csv", $"there is no row called {name}");
}
