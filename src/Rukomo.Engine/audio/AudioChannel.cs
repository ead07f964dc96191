namespace Rukomo.Engine;

/// <summary>A source of sound with a volume of its own: one main clip, and any number of short ones over it.</summary>
public sealed class AudioChannel : Component
{
    /// <summary>The main clip. Setting it stops the channel.</summary>
    public string? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loops { get; set; }
    public float Volume { get; set; } = 1;

    internal int Stops { get; private set; }

    /// <summary>Plays the main clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            App.Platform.Sound.Start(new Voice(this, Clip, Loops));
    }

    /// <summary>Plays a clip once, over whatever is sounding.</summary>
    public void PlayOnce(string clip) => App.Platform.Sound.Start(new Voice(this, clip, loops: false));

    public void Stop() => Stops++;

    public Tween FadeTo(float volume, float seconds) => Tween.To(Object, () => Volume, value => Volume = value, volume, seconds);

    protected override void OnDisabled() => Stop();
}
