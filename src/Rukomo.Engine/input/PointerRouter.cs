namespace Rukomo.Engine;

/// <summary>Turns the pointer's moves and presses into events on hit areas, and drags into scrolling.</summary>
sealed class PointerRouter
{
    /// <summary>How far a press must travel before it scrolls instead of tapping.</summary>
    const float DragThreshold = 14;

    SceneObject? hovered;
    ScrollView? dragged;
    Vector2 pressPoint;
    Vector2 lastPoint;

    public SceneObject? PressedObject { get; private set; }

    /// <summary>The latest press went down on an area that <see cref="HitArea.TakesThePress"/>.</summary>
    public bool IsPressTaken { get; private set; }

    /// <summary>The hit areas at a point, nearest first.</summary>
    public static List<HitArea> AreasAt(Vector2 point)
    {
        // What lies behind the bars cannot be seen, so it cannot be tapped.
        if (!App.Display.WorldBox.Contains(point))
            return [];
        List<HitArea> areas = [];
        foreach (var sheet in Sheet.BackToFront())
            Collect(sheet, sheet.Root, point, areas);
        areas.Reverse();
        return areas;
    }

    public void Dispatch(InputQueue input)
    {
        if (input.Moved || input.Pressed || input.Released || input.Wheel != 0)
        {
            var areas = AreasAt(input.Pointer);
            Hover(areas.FirstOrDefault()?.Object);
            if (input.Wheel != 0)
                areas.Find(area => !area.PassesTheWheel)?.Object.Above<ScrollView>()?.TurnWheel(input.Wheel);
        }

        if (input.Pressed)
            Press(input.Pointer);
        else if (input.Held || input.Released)
            Drag(input.Pointer);
        if (input.Released)
            Release();
        lastPoint = input.Pointer;
    }

    /// <summary>Ends the press, if there is one, without a tap.</summary>
    public void AbandonPress()
    {
        var target = PressedObject;
        PressedObject = null;
        Tell(target, PointerEvent.Release);
    }

    void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        Tell(hovered, PointerEvent.Exit);
        hovered = target;
        Tell(target, PointerEvent.Enter);
    }

    void Press(Vector2 point)
    {
        (PressedObject, pressPoint) = (hovered, point);
        IsPressTaken = hovered?.TryGet<HitArea>() is { TakesThePress: true };
        hovered?.Above<ScrollView>()?.Halt();
        Tell(hovered, PointerEvent.Press);
    }

    void Drag(Vector2 point)
    {
        if (dragged is null && MathF.Abs(point.Y - pressPoint.Y) > DragThreshold
            && PressedObject?.Above<ScrollView>() is { CanScroll: true } view)
        {
            dragged = view;
            AbandonPress();
        }
        dragged?.DragBy(point.Y - lastPoint.Y);
    }

    void Release()
    {
        var target = PressedObject;
        dragged?.LetGo();
        (dragged, PressedObject) = (null, null);
        Tell(target, PointerEvent.Release);
        if (target == hovered)
            Tell(target, PointerEvent.Tap);
    }

    static void Tell(SceneObject? target, PointerEvent pointerEvent)
    {
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component.IsRunning)
                Log.Guard(() => component.OnPointer(pointerEvent));
        }
    }

    static void Collect(Sheet sheet, SceneObject one, Vector2 point, List<HitArea> areas)
    {
        if (one.TryGet<Group>() is { CatchesTaps: false } || one.TryGet<Mask>()?.Reveals(point) == false)
            return;
        if (one.TryGet<HitArea>() is { IsRunning: true } area && area.Covers(point))
            areas.Add(area);
        for (var i = 0; i < one.Children.Count; i++)
        {
            if (sheet.Holds(one.Children[i]))
                Collect(sheet, one.Children[i], point, areas);
        }
    }
}
