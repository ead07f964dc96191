namespace Rukomo.Game;

public sealed partial class foodManager
{
    /// <summary>The table's words for the categories, by category number.</summary>
    public static IReadOnlyList<string> CategoryWords { get; } = ["ごはん", "おかず", "つけあわせ", "汁物", "飲み物", "デザート"];

    /// <summary>One dish: its row of the table and the player's progress with it.</summary>
    public sealed class PARAM(Entity_foodParam.Param row, int[] bases)
    {
        public const int MostXP = 999;

        /// <summary>A list's row has room for this many base dishes.</summary>
        const int ListedBaseCount = 2;

        public int ID => row.ID;

        public string name => row.NAME;

        public string explain => row.EXPLAIN;

        /// <summary>The dishes it grows out of; <see cref="NoDish"/> in a place that is not used.</summary>
        public IReadOnlyList<int> baseFoodID => bases;

        public IReadOnlyList<int> baseFoodLevel => row.NEED_LVL;

        public int rank => row.RANK - 1;

        public int cost => row.COST;

        public int revenue => row.REVENUE;

        /// <summary>The stamina that one cooking takes.</summary>
        public int life => row.LIFE;

        /// <summary>The portions that one cooking makes.</summary>
        public int num => row.NUM;

        public float time => row.TIME;

        public int foodType { get; } = CategoryWords.Index().FirstOrDefault(word => word.Item == row.TYPE).Index;

        public int level { get; set; } = 1;

        public int XP { get; set; }

        public bool canCook { get; set; }

        public bool isNew { get; set; }

        public bool hasRecipe { get; set; } = !row.NEED_RECIPE;

        public Sprite sprite { get; } = Sprites.Load($"FOOD/UI_ryouri{row.ID:D2}");

        internal IEnumerable<int> ListedBases => bases.Take(ListedBaseCount).Where(id => id != NoDish);

        internal bool NeedsNoBase => !ListedBases.Any();

        internal void Save()
        {
            PlayerPrefs.SetInt("foodParamLevel" + ID, level);
            PlayerPrefs.SetInt("foodParamXP" + ID, XP);
            PlayerPrefs.SetBool("foodParamCanCook" + ID, canCook);
            PlayerPrefs.SetBool("foodParamIsNew" + ID, isNew);
            PlayerPrefs.SetBool("foodParamHasRecipe" + ID, hasRecipe);
        }

        internal void Load()
        {
            canCook = hasRecipe && NeedsNoBase;
            if (!PlayerPrefs.HasKey("foodParamLevel" + ID))
                return;
            level = PlayerPrefs.GetIntWithin("foodParamLevel" + ID, 1, maxLevel, level);
            XP = PlayerPrefs.GetIntWithin("foodParamXP" + ID, 0, MostXP, XP);
            canCook = PlayerPrefs.GetBool("foodParamCanCook" + ID, canCook);
            isNew = PlayerPrefs.GetBool("foodParamIsNew" + ID);
            hasRecipe = PlayerPrefs.GetBool("foodParamHasRecipe" + ID, hasRecipe || canCook);
        }
    }
}
