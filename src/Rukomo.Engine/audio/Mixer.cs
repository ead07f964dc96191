namespace Rukomo.Engine;

/// <summary>Adds the playing voices into one stereo stream. Voices start on the game's thread and are mixed on the device's.</summary>
/// <param name="recordingOf">A clip's samples, or null while they are still being made.</param>
public sealed class Mixer(Func<string, IRecording?> recordingOf) : ISoundOutput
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
                if (!playing[i].AddTo(output, recordingOf(playing[i].Voice.Clip)))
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
        public bool AddTo(Span<float> output, IRecording? recording)
        {
            var isStopped = voice.IsStopped;
            if (recording is null)
                return !isStopped;
            Span<short> samples = stackalloc short[output.Length];
            var count = ReadOn(recording, samples);
            var (from, to) = (volume, isStopped ? 0 : voice.Channel.Volume);
            for (var i = 0; i < count; i++)
                output[i] += samples[i] / (float)-short.MinValue * float.Lerp(from, to, (float)i / output.Length);
            volume = to;
            return !isStopped && position < recording.Length;
        }

        /// <summary>Reads the next samples, going round again if the voice loops, and returns how many there were.</summary>
        int ReadOn(IRecording recording, Span<short> samples)
        {
            var count = 0;
            while (Math.Min(samples.Length - count, recording.Length - position) is var stretch and > 0)
            {
                recording.Read(position, samples.Slice(count, stretch));
                count += stretch;
                position += stretch;
                if (voice.Loops)
                    position %= recording.Length;
            }
            return count;
        }
    }
}
