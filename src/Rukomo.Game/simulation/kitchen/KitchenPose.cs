namespace Rukomo.Game;

/// <summary>One looping motion of the cook or the assistant: its pictures, and the order to show them in, counted from 1.</summary>
public sealed class KitchenPose(string pictures, params int[] sequence)
{
    readonly Sprite[] frames = Sprites.Frames(pictures);

    public int Length => sequence.Length;

    public Sprite this[int step] => frames[sequence[step] - 1];
}
