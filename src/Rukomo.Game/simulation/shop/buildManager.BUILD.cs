namespace Rukomo.Game;

public sealed partial class buildManager
{
    /// <summary>One facility: its row of the table, its pieces in the room and how far the player has got with it.</summary>
    public sealed class BUILD(Entity_facility.Param row)
    {
        public Entity_facility.Param Row => row;
        public int id => row.id;
        public bool isBuild { get; internal set; }
        public bool isNew { get; internal set; }
        public Sprite sprite => Sprites.Load($"facilities/facility{id:D2}");

        /// <summary>Its main piece in the room: the first that the floor plan lists.</summary>
        public SceneObject prefab => effect_OnObj.First();

        IEnumerable<SceneObject> effect_OnObj => Pieces(piece => piece.shownBy == id);

        /// <summary>What stood in its place before.</summary>
        IEnumerable<SceneObject> effect_OffObj => Pieces(piece => piece.hiddenBy == id);

        internal void SetBuilt(bool built)
        {
            isBuild = built;
            foreach (var piece in effect_OnObj)
                piece.Show(built);
            foreach (var piece in effect_OffObj)
                piece.Show(!built);
        }

        static IEnumerable<SceneObject> Pieces(Func<Entity_room.Param, bool> belongs)
        {
            var room = Stage.Wired("Room");
            return Tables.Current.room.param.Where(belongs).Select(piece => room[piece.name]);
        }
    }
}
