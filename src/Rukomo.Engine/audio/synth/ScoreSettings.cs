namespace Rukomo.Engine;

/// <summary>What the head of a score says about the whole piece.</summary>
sealed class ScoreSettings
{
    const double SecondsPerMinute = 60;

    double tempo = SecondsPerMinute;
    double swing = 0.5;

    public double Meter { get; private set; } = 4;

    public double Room { get; private set; } = 0.12;

    public double Level { get; private set; } = -20;

    /// <summary>The length of the loop in bars, or 0 for a sound that plays once.</summary>
    public double LoopBars { get; private set; }

    /// <summary>Takes a setting, or returns false if there is none of that name.</summary>
    public bool TrySet(string name, string value)
    {
        switch (name)
        {
            case "tempo": tempo = ScoreNumber.Read(value, name, 20, 400); return true;
            case "swing": swing = ScoreNumber.Read(value, name, 0.5, 0.75); return true;
            case "meter": Meter = ScoreNumber.Read(value, name, 1, 12); return true;
            case "room": Room = ScoreNumber.Read(value, name, 0, 1); return true;
            case "level": Level = ScoreNumber.Read(value, name, -40, -6); return true;
            case "loop": LoopBars = ScoreNumber.Read(value, name, 1, 200); return true;
            default: return false;
        }
    }

    /// <summary>When a beat falls. Swing stretches the first half of every beat and squeezes the second.</summary>
    public double SecondsAt(double beat)
    {
        var whole = Math.Floor(beat);
        var halves = (beat - whole) * 2;
        var swung = halves < 1 ? halves * swing : swing + ((halves - 1) * (1 - swing));
        return (whole + swung) * SecondsPerMinute / tempo;
    }
}
