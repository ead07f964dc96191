namespace Rukomo.Game;

/// <summary>The dining room and the kitchen: one object for each row of the floor plan.</summary>
static class RoomLayout
{
    /// <summary>Rows for things that move or count, which their own layouts build.</summary>
    static readonly string[] BuiltElsewhere =
        ["television", "telephone", "washButton", "dirtyPile", "cleanPile", "washGauge", "foodTimer", "cookSpeech"];

    public static SceneObject[] Objects() =>
        [new("Room") { Tables.Current.room.param.Where(row => !BuiltElsewhere.Contains(row.name)).Select(Piece) }];

    static SceneObject Piece(Entity_room.Param row)
    {
        var piece = (row.picture.Length == 0 ? new SceneObject(row.name) : Kit.Picture(row.name, row.picture)).At(row.x, row.y, row.z);
        if (row.name is door.Entry or door.Exit)
            piece.Add(new door { startPosition = piece.Position, goalPosition = RoomPlan.Place(row.name + "_open") });
        return row.shownBy == -1 ? piece : piece.Hidden();
    }
}
