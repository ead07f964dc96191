/*
 * Moves a talk from line to line. DispMessage logs the line on screen, lets SetNextLine find the
 * next one with text, and shows it in the balloon of its side or, without a side, in the centre.
 * All of it hangs on currentTextIndex, which Advance raises by one before each call and ClearStage
 * sets back to 0.
 */
namespace Rukomo.Game;

// Putting a line on screen, and the one before it into the log.
public sealed partial class story_viewObserver2
{
    int currentTextIndex;
    string currentMessage = "";
    Speaker oldTalker;
    bool wasNarration;

    public required TalkSide rightTalk { get; init; }
    public required TalkSide leftTalk { get; init; }
    public required SceneObject centerTalk { get; init; }
    public required TalkLog log { get; init; }

    static talkListManager Talks => talkListManager.instance;

    /// <summary>
    /// Made anew from the index at each use, so it follows the index as SetNextLine moves it.
    /// </summary>
    TalkLine Line => new(currentTextIndex);

    public void DispMessage(bool isSkip)
    {
        if (!isSkip)
            Sound.Play(SE.TALK_NORMAL);
        // Has to run before SetNextLine, which overwrites the talker. The message is empty at the
        // start of a talk, so nothing is logged then.
        if (currentMessage.Length > 0)
            log.Add(oldTalker, currentMessage, wasNarration);
        currentMessage = SetNextLine(currentTextIndex);
        var side = SideAt(Line.Position);
        wasNarration = side is null;
        rightTalk.Balloon.Show(side == rightTalk);
        leftTalk.Balloon.Show(side == leftTalk);
        centerTalk.Show(wasNarration);
        (side?.Text ?? centerTalk.Below<Label>()).Text = currentMessage;
        TypeUpTo(0);
        SetScroll();
    }

    /// <summary>Any position but the right one means the left.</summary>
    public void HideEmo(string position) => MarksAt(position).HideAll();

    public void SetScroll() => log.scroll.Position = 0;

    public void DestoryList() => log.Clear();

    /// <summary>Goes to the first line from there on that has text; those without only change the faces.</summary>
    string SetNextLine(int index)
    {
        for (currentTextIndex = index; ; currentTextIndex++)
        {
            SetFace(Line.Position, Line.Name);
            var message = Line.Message;
            if (message != "" || Line.IsLast)
                return message ?? "";
        }
    }

    void SetFace(string position, string talker)
    {
        oldTalker = Speaker.Of(talker);
        SideAt(position)?.Stand(oldTalker);
        // Both sides are cleared first, so that only the current line's mark remains.
        HideEmo(TalkLine.Right);
        HideEmo(TalkLine.Left);
        MarksAt(position).Show(Line.Face);
    }

    EmotionMarks MarksAt(string position) => (SideAt(position) ?? leftTalk).Marks;

    TalkSide? SideAt(string position) => position switch
    {
        TalkLine.Right => rightTalk,
        TalkLine.Left => leftTalk,
        _ => null,
    };

    /// <summary>
    /// Emptying the message keeps the last line of one talk out of the log of the next.
    /// </summary>
    void ClearStage()
    {
        (currentTextIndex, currentMessage) = (0, "");
        DestoryList();
        rightTalk.Figure.Hide();
        leftTalk.Figure.Hide();
    }
}
