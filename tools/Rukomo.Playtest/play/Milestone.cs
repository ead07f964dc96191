namespace Rukomo.Playtest;

/// <summary>One of the things that a player gets in the course of the game.</summary>
public readonly record struct Milestone(string Kind, int ID, bool IsHad)
{
    public override string ToString() => Kind switch
    {
        "goal" => $"goal: {(Goal)ID}",
        "dish" => $"dish {ID}: {scriptManager.foodManagerScript.GetFoodName(ID)}",
        "facility" => $"facility {ID}: {scriptManager.buildManagerScript.GetName(ID)}",
        "story" => $"story {ID}: {eventParam3Manager.instance.GetTalkTitle(ID)}",
        "episode" => $"episode {ID}: {episodeManager.instance.GetTitleFromID(ID)}",
        "mission" => $"mission {ID}: {TrophyManager.instance.GetInfo(ID - 1)}",
        _ => $"{Kind} {ID}",
    };
}
