namespace Rukomo.Engine;

/// <summary>A small wooden room: four echoes of unrelated lengths, each feeding all the others.</summary>
sealed class Reverb
{
    public const double TailSeconds = 1.5;

    const double RingSeconds = 1.1;

    // Keeps dying echoes out of the denormal range, where arithmetic is many times slower.
    const float Floor = 1e-12f;

    // Walls that gave back the bass would make some low notes boom.
    const float BassCut = 0.035f;

    readonly EchoLine first = new(743, RingSeconds);
    readonly EchoLine second = new(1109, RingSeconds);
    readonly EchoLine third = new(1523, RingSeconds);
    readonly EchoLine fourth = new(1987, RingSeconds);
    float bass;

    public static void Apply(StereoTape tape, double amount, bool loops)
    {
        var room = new Reverb();
        var (left, right) = (tape.Left, tape.Right);

        // A loop starts in a room that is still ringing with its end.
        for (var before = loops ? Synthesizer.Frames(TailSeconds) : 0; before > 0; before--)
        {
            var i = tape.Frames - 1 - ((before - 1) % tape.Frames);
            room.Hear(left[i] + right[i]);
        }

        for (var i = 0; i < left.Length; i++)
        {
            var echo = room.Hear(left[i] + right[i]);
            left[i] += echo.Left * (float)amount;
            right[i] += echo.Right * (float)amount;
        }
    }

    (float Left, float Right) Hear(float sample)
    {
        bass += (sample + Floor - bass) * BassCut;
        var input = ((sample - bass) / 2) + Floor;
        var (a, b, c, d) = (first.Output, second.Output, third.Output, fourth.Output);
        first.Push(input + ((a + b + c + d) / 2));
        second.Push(input + ((a - b + c - d) / 2));
        third.Push(input + ((a + b - c - d) / 2));
        fourth.Push(input + ((a - b - c + d) / 2));
        return ((a - d) / 2, (b - c) / 2);
    }
}
