/*
 * Declares the row shape of "tables/facility": cost, needs, seats, texts and effect of each
 * facility, held by the Table base class.
 */
namespace Rukomo.Game;

/// <summary>The facilities that can be built.</summary>
public sealed class Entity_facility(IContent content) : Table<Entity_facility.Param>(content, "tables/facility")
{
    public sealed record Param
    {
        public required int id { get; init; }
        public required string name { get; init; }
        public required int cost { get; init; }
        public required int needShopLevel { get; init; }
        public required int needBuild { get; init; }
        /// <summary>
        /// An array, so one facility can name several entries. Two rows with equal numbers in
        /// separate arrays still compare as unequal.
        /// </summary>
        public required int[] addSeat { get; init; }
        public required string detailText { get; init; }
        public required string effectText { get; init; }
        public required string needText { get; init; }
        public required string addInfomation { get; init; }
        public required string effect_Type { get; init; }
        /// <summary>
        /// A float, unlike the whole-number costs and levels, so fractions survive here.
        /// </summary>
        public required float effect_AddNum { get; init; }
    }
}
