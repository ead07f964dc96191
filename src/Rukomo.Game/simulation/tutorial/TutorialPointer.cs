namespace Rukomo.Game;

/// <summary>The hand that nods at what the tutorial is talking about, from just outside it.</summary>
/// <param name="side">From the subject towards the hand: one step up, down, left or right.</param>
public sealed class TutorialPointer(Vector2 side) : Component
{
    const float Clearance = 4;
    const float Stroke = 14;
    const float StrokesPerSecond = 1.3f;

    protected override void OnLayout()
    {
        var subject = scriptManager.tutorialManagerScript.Subject;
        Object.Get<Image>().Enabled = subject is not null;
        if (subject?.WorldBox is not { } box)
            return;
        var nod = Stroke * (float)Math.Abs(Math.Sin(Frame.Time * Math.PI * StrokesPerSecond));
        var fingertip = box.Centre + (side * ((box.Size / 2) + new Vector2(Clearance + nod)));
        Object.Position = new(fingertip, Object.Z);
        Object.Rotation = float.RadiansToDegrees(MathF.Atan2(side.X, -side.Y));
    }
}
