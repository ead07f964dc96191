namespace Rukomo.Game;

public sealed partial class customerManager
{
    /// <summary>One person of the customer table, and what the diner knows of them so far.</summary>
    public sealed class PARAM(Entity_customer.Param row)
    {
        public int ID => row.ID;

        /// <summary>The text key of the name.</summary>
        public string name => row.name;

        /// <summary>The text key of the description.</summary>
        public string explain => row.explain;

        /// <summary>A passer-by, of whom several may be in at once.</summary>
        public bool isMob => row.type == "MOB";
        public int[] favFood => row.favFood;
        public int weight => row.weight;

        /// <summary>The marks of the weekdays on which they come.</summary>
        public string week => row.week;
        public float effectOffsetY => row.effectOffsetY;
        public IReadOnlyList<Sprite> spriteList => field ??= CustomerFrames.Of(ID);

        public bool canEntry { get; set; } = row.canEntry;
        public bool isInShop { get; set; }
        public int satisfaction { get; set; }

        /// <summary>Marked as new in the character book.</summary>
        public bool isNew { get; set; }

        /// <summary>Their first visit has not been announced yet.</summary>
        public bool isNewComer { get; set; } = true;

        /// <summary>Shown in the character book.</summary>
        public bool isOpen { get; set; } = row.type != "MOB" && row.ID is AssistantID or CookID;
    }
}
