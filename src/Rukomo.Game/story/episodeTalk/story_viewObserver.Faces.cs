/*
 * Keeps the two sides of a talk in step with its speaker. SetFace first has Introduce seat the
 * speaker on the side that the line names, then SetFaceImage looks the person up again by RealName
 * to set the shown name and the face. That second step needs no position, so someone already
 * standing can change face on a line that names no side.
 */
namespace Rukomo.Game;

// Who stands on each side, and with what face.
public sealed partial class story_viewObserver
{
    const string PlainFace = "普通";

    static readonly Dictionary<string, string> FaceSuffixes = new()
    {
        ["泣く"] = "_cry",
        ["酔いつぶれ"] = "_drunk",
        ["怒る"] = "_angry",
        ["大きく怒る"] = "_fury",
        ["笑う"] = "_smile",
        ["疑う"] = "_doubt",
        ["悲しむ"] = "_sad",
        ["照れる"] = "_shy",
        ["ヒッヒ"] = "_grin",
        ["困る"] = "_confuse",
        ["大きく驚く"] = "_big_surprise",
        ["驚く"] = "_surprise",
    };

    public required SpeakerSide left { get; init; }
    public required SpeakerSide right { get; init; }

    SpeakerSide? SideAt(string position) => position switch { TalkLine.Right => right, TalkLine.Left => left, _ => null };

    void InitFace()
    {
        left.Clear();
        right.Clear();
    }

    /// <param name="talker">The speaker's Japanese name; a question mark in it keeps the name from the player.</param>
    void SetFace(string position, string talker)
    {
        var speaker = Speaker.Of(talker);
        if (SideAt(position) is { } side)
            Introduce(side, speaker);
        if (speaker.IsRevealed)
            SetFaceImage(Line.Face, speaker.LookupName, speaker.ID);
    }

    void Introduce(SpeakerSide side, Speaker speaker)
    {
        var otherSide = side == left ? right : left;
        var isStranger = speaker.ID == Speaker.Unknown;
        // Clears the speaker from the opposite side first, so that nobody stands on both.
        if (otherSide.RealName == speaker.LookupName)
            otherSide.Clear();
        if (isStranger && speaker.IsHidden)
            otherSide.Plate.Hide();
        // A known speaker whose line gives no face keeps whatever portrait the side has.
        if (isStranger)
            side.Clear();
        else if (Line.Face.Length > 0)
            side.ShowPortrait(StoryPictures.Bust(speaker.ID));
        side.Name(speaker.LookupName, isStranger && !speaker.IsHidden ? "" : speaker.ShownName);
    }

    void SetFaceImage(string face, string talker, int id)
    {
        var side = right.RealName == talker ? right : left.RealName == talker ? left : null;
        side?.Name(talker, scriptManager.customerManagerScript.GetName(id));
        // 泣く asks for the bust with _cry, while a face missing from the table gets an empty suffix
        // instead of failing.
        if (face is not ("" or PlainFace))
            side?.ShowPortrait(StoryPictures.Bust(id, FaceSuffixes.GetValueOrDefault(face, "")));
    }
}
