namespace Rukomo.Engine;

/// <summary>Poses its object from a progress between 0 and 1, from the start each time the object is shown.</summary>
public sealed class Animation(float seconds, Action<SceneObject, float> pose) : Component
{
    public bool Loops { get; init; }

    /// <summary>Passes played so far: 1 or more once it has run through.</summary>
    public float Progress { get; private set; }

    /// <summary>Shows pictures in turn on the object's <see cref="Image"/>.</summary>
    public static Animation Frames(IReadOnlyList<Sprite> frames, float secondsEach, bool loops = true) =>
        new(frames.Count * secondsEach, (one, t) => one.Get<Image>().Sprite = frames[Math.Min((int)(t * frames.Count), frames.Count - 1)])
        {
            Loops = loops,
        };

    public void Replay()
    {
        Progress = 0;
        pose(Object, 0);
    }

    protected override void OnEnabled() => Replay();

    protected internal override void OnFrame()
    {
        Progress += Frame.Delta / seconds;
        pose(Object, Loops ? Progress % 1 : MathF.Min(Progress, 1));
    }
}
