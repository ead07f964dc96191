namespace Rukomo.Game;

/// <summary>Plays a list of pictures against a running clock.</summary>
static class FrameLists
{
    public static Sprite FrameAt(this Sprite[] frames, float seconds, float framesPerSecond) =>
        frames[(int)(seconds * framesPerSecond) % frames.Length];
}
