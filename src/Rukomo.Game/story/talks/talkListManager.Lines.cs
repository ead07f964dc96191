/*
 * Reads single lines out of the talk sheets. Every getter goes through Line, which finds a talk's
 * rows once with FindLines and then answers from linesByTalk.
 */
namespace Rukomo.Game;

// The lines of a talk, counted from 0. A talk is found by its ID alone, whichever episode is named.
public sealed partial class talkListManager
{
    readonly Dictionary<int, Entity_talkData.Param[]> linesByTalk = [];

    static Entity_talkData talkData => Tables.Current.talkData;

    /// <summary>
    /// The first test makes a talk without lines answer false. With three lines, k = 2 is the last,
    /// and any larger k gives true as well.
    /// </summary>
    public bool isLastMessageFromID(int episodeID, int talkID, int k) => Line(talkID, 0) is not null && Line(talkID, k + 1) is null;

    public string? GetNameFromEpisodeID_TalkID(int episodeID, int talkID, int k) => Line(talkID, k)?.NAME;

    public string? GetPositionFromEpisodeID_TalkID(int episodeID, int talkID, int k) => Line(talkID, k)?.POSITION;

    public string? GetFaceTypeFromEpisodeID_TalkID(int episodeID, int talkID, int k) => Line(talkID, k)?.FACE_TYPE;

    /// <summary>
    /// An empty message is returned as it is and not looked up as a text key.
    /// </summary>
    public string? GetMessageFromEpisodeID_TalkID(int episodeID, int talkID, int k) => Line(talkID, k)?.MESSAGE switch
    {
        null => null,
        "" => "",
        var key => Texts.Get(key),
    };

    /// <summary>
    /// An unknown episode gives 0, the same as the first sheet.
    /// </summary>
    public int GetSheetIndex(int episodeID) => talkData.sheets.Index().FirstOrDefault(sheet => sheet.Item.name == $"EPISODE{episodeID}").Index;

    /// <summary>
    /// Takes the first unbroken run of rows with this ID, from the first sheet that has one.
    /// </summary>
    static Entity_talkData.Param[] FindLines(int talkID) => talkData.sheets
        .Select(sheet => sheet.list.SkipWhile(line => line.ID != talkID).TakeWhile(line => line.ID == talkID).ToArray())
        .FirstOrDefault(lines => lines.Length > 0, []);

    Entity_talkData.Param? Line(int talkID, int k)
    {
        // An empty result is kept too, so a talk without lines is searched for only once.
        if (!linesByTalk.TryGetValue(talkID, out var lines))
            linesByTalk[talkID] = lines = FindLines(talkID);
        return lines.ElementAtOrDefault(k);
    }
}
