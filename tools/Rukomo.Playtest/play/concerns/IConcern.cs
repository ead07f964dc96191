namespace Rukomo.Playtest;

/// <summary>One of the things that a player keeps an eye on.</summary>
interface IConcern
{
    /// <summary>The move that it calls for now, if any.</summary>
    Move? Look();
}
