namespace Rukomo.Playtest;

/// <summary>How far a game is played.</summary>
public enum Goal
{
    Tutorial,
    Seats,
    Ending,

    /// <summary>Every dish, facility, story, delivery, episode and mission.</summary>
    All,
}
