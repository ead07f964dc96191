namespace Rukomo.Engine;

/// <summary>Adds the playing voices into one stereo stream. Voices start on the game's thread and are mixed on the device's.</summary>
/// <param name="samplesOf">A clip's interleaved samples, or null while they are still being made.</param>
public sealed class Mixer(Func<string, short[]?> samplesOf) : ISoundOutput
{
    /// <summary>A shower of coins would otherwise pile one clip on itself until it is a roar.</summary>
    const int MostVoicesOfAClip = 4;

    /// <summary>Above this level the sum is bent, so that it never quite reaches full scale.</summary>
    const float Knee = 0.7f;

    readonly List<Playing> playing = [];
    readonly Lock gate = new();

    public void Start(Voice voice)
    {
        lock (gate)
        {
            playing.RemoveAll(one => one.Voice.IsStopped);
            if (playing.Count(one => one.Voice.Clip == voice.Clip) < MostVoicesOfAClip)
                playing.Add(new Playing(voice));
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].AddTo(output, samplesOf(playing[i].Voice.Clip)))
                    playing.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee))), sample);
        }
    }

    sealed class Playing(Voice voice)
    {
        int position;
        float volume = voice.Channel.Volume;

        public Voice Voice => voice;

        /// <summary>False once the voice is over. Volume changes, and a stop, glide across the block so that they do not click.</summary>
        public bool AddTo(Span<float> output, short[]? samples)
        {
            var isStopped = voice.IsStopped;
            if (samples is null)
                return !isStopped;
            var (from, to) = (volume, isStopped ? 0 : voice.Channel.Volume);
            for (var i = 0; i < output.Length && position < samples.Length; i++)
            {
                output[i] += samples[position++] / (float)-short.MinValue * float.Lerp(from, to, (float)i / output.Length);
                if (voice.Loops && position == samples.Length)
                    position = 0;
            }
            volume = to;
            return !isStopped && position < samples.Length;
        }
    }
}
