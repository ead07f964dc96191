namespace Rukomo.Game;

/// <summary>The motion of a story board that leaves without fading.</summary>
public sealed class infoStoryBoardMove : BoardMove
{
    protected override SE? Jingle => SE.JIN_TALK_NEW;
}
