namespace Rukomo.Game;

/// <summary>One line of the talk that is on screen, counted from 0. Past the talk's end it is blank.</summary>
readonly record struct TalkLine(int Index)
{
    public const string Right = "右";
    public const string Left = "左";

    /// <summary>Empty for a line that only changes the faces; null past the end.</summary>
    public string? Message => Talks.GetMessageFromEpisodeID_TalkID(Talks.showEpisodeID, Talks.showTalkID, Index);

    /// <summary>The speaker's Japanese name.</summary>
    public string Name => Talks.GetNameFromEpisodeID_TalkID(Talks.showEpisodeID, Talks.showTalkID, Index) ?? "";

    /// <summary><see cref="Right"/>, <see cref="Left"/>, or any other word for narration.</summary>
    public string Position => Talks.GetPositionFromEpisodeID_TalkID(Talks.showEpisodeID, Talks.showTalkID, Index) ?? "";

    public string Face => Talks.GetFaceTypeFromEpisodeID_TalkID(Talks.showEpisodeID, Talks.showTalkID, Index) ?? "";

    /// <summary>False past the end, and so for the first line of a talk that has none.</summary>
    public bool Exists => Message is not null;

    public bool IsLast => Talks.isLastMessageFromID(Talks.showEpisodeID, Talks.showTalkID, Index);

    static talkListManager Talks => talkListManager.instance;
}
