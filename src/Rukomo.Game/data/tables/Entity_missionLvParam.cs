namespace Rukomo.Game;

/// <summary>The collected missions at which each mission rank is left.</summary>
public sealed class Entity_missionLvParam(IContent content) : Table<Entity_missionLvParam.Param>(content, "tables/missionLvParam")
{
    public sealed record Param
    {
        public required int LV { get; init; }
        public required int NEED_EXP { get; init; }
    }
}
