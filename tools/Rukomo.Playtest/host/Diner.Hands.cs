namespace Rukomo.Playtest;

// What a player can do: the pointer and the back key, at screen positions.
public sealed partial class Diner
{
    /// <summary>Where a finger tries an object, in fractions of its box, the middle first.</summary>
    static readonly Vector2[] AimPoints =
    [
        new(0.5f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f),
        new(0.2f, 0.8f), new(0.8f, 0.8f), new(0.2f, 0.2f), new(0.8f, 0.2f),
    ];

    /// <summary>A point on screen where a tap would reach the object, or null when it is hidden or covered.</summary>
    public static Vector2? Reach(SceneObject target)
    {
        if (!target.IsActive || target.AllBelow<HitArea>().FirstOrDefault(one => one.IsRunning) is not { } area)
            return null;
        var box = area.WorldArea;
        foreach (var point in AimPoints.Select(aim => box.Min + (box.Size * aim)))
        {
            if (App.Display.WorldBox.Contains(point) && Input.ObjectsAt(point).FirstOrDefault() == area.Object)
                return point;
        }
        return null;
    }

    public void Tap(string nameOrPath) => Tap(Stage.Find(nameOrPath) ?? throw new PlaytestException($"There is no {nameOrPath} to tap."));

    /// <summary>Taps an object, scrolling its list to it if need be. Fails if something covers it.</summary>
    public void Tap(SceneObject target)
    {
        ScrollTo(target);
        Tap(Reach(target) ?? throw new PlaytestException(
            $"{target.Path} cannot be tapped; at its middle is {Input.ObjectsAt(target.WorldBox.Centre).FirstOrDefault()?.Path ?? "nothing"}."));
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point)
    {
        World.Input.Move(World.Display.ToPixel(point));
        World.Input.SetButton(true);
        Step();
    }

    public void Release()
    {
        World.Input.SetButton(false);
        Step();
    }

    public void MovePointer(Vector2 point)
    {
        World.Input.Move(World.Display.ToPixel(point));
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        World.Input.Move(World.Display.ToPixel(point));
        World.Input.Scroll(notches);
        Step();
    }

    public void PressBack() => PressKey(Key.Back);

    public void PressKey(Key key)
    {
        World.Input.SetKey(key, down: true);
        Step();
        World.Input.SetKey(key, down: false);
        Step();
    }

    /// <summary>Turns the wheel over an object's list until the object is in view.</summary>
    public void ScrollTo(SceneObject target)
    {
        const int MostNotches = 200;
        const float Margin = 30;
        var view = target.Parent?.Above<ScrollView>()?.Object.WorldBox;
        for (var notch = 0; view is { } box && notch < MostNotches; notch++)
        {
            var above = target.WorldBox.Centre.Y - box.Centre.Y;
            if (MathF.Abs(above) < (box.Size.Y / 2) - Margin)
                return;
            TurnWheel(box.Centre, MathF.Sign(above));
        }
    }
}
