namespace Rukomo.Playtest;

/// <summary>The pointer and the keys in the hands of the <see cref="Monkey"/>.</summary>
sealed class Paws(Diner diner, Dice dice, Action<string> note)
{
    const int MostTapsOfABurst = 8;

    /// <summary>The pointer can be dragged beyond the picture.</summary>
    const float Overreach = 1.05f;

    readonly Dictionary<string, int> timesChosen = [];

    Vector2 Anywhere => App.Display.DesignSize * Overreach * new Vector2(dice.Between(-0.5f, 0.5f), dice.Between(-0.5f, 0.5f));

    public void TapAnywhere() => Tap(Anywhere);

    public void TapControl() => Tap(OnAControl());

    /// <summary>One spot, as fast as the game takes taps.</summary>
    public void Hammer()
    {
        var point = OnAControl();
        for (var taps = dice.Below(2, MostTapsOfABurst); taps > 0; taps--)
            Tap(point);
    }

    /// <summary>One control after another, faster than any of them has finished what it does.</summary>
    public void Flurry()
    {
        for (var taps = dice.Below(2, MostTapsOfABurst); taps > 0; taps--)
            TapControl();
    }

    public void Drag()
    {
        var (from, to) = (dice.Flip() ? Anywhere : OnAControl(), dice.Flip() ? Anywhere : OnAControl());
        note($"drag from {Describe(from)} to {Describe(to)}");
        diner.Drag(from, to, dice.Below(1, 30));
    }

    public void TurnWheel()
    {
        var point = Anywhere;
        note($"wheel over {Describe(point)}");
        diner.TurnWheel(point, dice.Between(-12, 12));
    }

    public void Escape()
    {
        note("escape");
        diner.PressBack();
    }

    public void PressArrow()
    {
        var key = dice.Pick([Key.Left, Key.Right, Key.Up, Key.Down]);
        note($"key {key}");
        diner.PressKey(key);
    }

    public void EscapeWhileTapping() => Hold(Escape);

    public void TapWhileLeaving() => Hold(() =>
    {
        note("leave the window");
        diner.Background(TimeSpan.FromSeconds(1));
    });

    static string Describe(Vector2 point) => $"{point:F0} {Input.ObjectsAt(point).FirstOrDefault()?.Path}";

    void Tap(Vector2 point)
    {
        note($"tap {Describe(point)}");
        diner.Tap(point);
    }

    void Hold(Action meanwhile)
    {
        var point = OnAControl();
        note($"hold {Describe(point)}");
        diner.Press(point);
        meanwhile();
        diner.Release();
    }

    /// <summary>A point at which something takes the tap, now and then the one tried least, so that rare controls get their share.</summary>
    Vector2 OnAControl()
    {
        List<HitArea> controls = [];
        foreach (var root in Stage.Roots)
            Gather(root, controls);
        var isCurious = dice.Below(0, 3) == 0;
        var candidates = controls.OrderBy(control => isCurious ? timesChosen.GetValueOrDefault(control.Object.Name) : dice.Below(0, int.MaxValue));
        if (candidates.FirstOrDefault(control => Input.ObjectsAt(control.WorldArea.Centre).FirstOrDefault() == control.Object) is not { } chosen)
            return Anywhere;
        timesChosen[chosen.Object.Name] = timesChosen.GetValueOrDefault(chosen.Object.Name) + 1;
        return chosen.WorldArea.Centre;
    }

    static void Gather(SceneObject branch, List<HitArea> controls)
    {
        if (!branch.IsShown)
            return;
        if (branch.TryGet<HitArea>() is { IsRunning: true } control && App.Display.WorldBox.Contains(control.WorldArea.Centre))
            controls.Add(control);
        foreach (var child in branch.Children)
            Gather(child, controls);
    }
}
