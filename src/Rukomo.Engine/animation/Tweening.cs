/*
 * Wraps a property's getter and setter in a tween owned by the object concerned. Constructing the
 * tween registers it with the world's runner, so calling one of these methods is enough to start
 * it. The starting value is read at the first render, after any delay, not at the call. Unless
 * Eased or Linear is chained on, the motion follows the default Ease.OutQuad.
 */
namespace Rukomo.Engine;

/// <summary>The usual tweens of objects and of what they show.</summary>
public static class Tweening
{
    extension(SceneObject target)
    {
        // Writes the whole position at every step, so another tween writing Position at the same
        // time is overwritten or overwrites it, depending on their order in the runner.
        public Tween MoveTo(Vector3 local, float seconds) =>
            new ValueTween<Vector3>(target, () => target.Position, (from, t) => target.Position = Vector3.Lerp(from, local, t), seconds);

        // Start and goal are both world positions, and each step is written through WorldPosition.
        public Tween MoveToWorld(Vector3 world, float seconds) =>
            new ValueTween<Vector3>(target, () => target.WorldPosition, (from, t) => target.WorldPosition = Vector3.Lerp(from, world, t), seconds);

        public Tween MoveX(float x, float seconds) => Tween.To(target, () => target.X, value => target.X = value, x, seconds);

        public Tween MoveY(float y, float seconds) => Tween.To(target, () => target.Y, value => target.Y = value, y, seconds);

        /// <summary>One hop to a local position.</summary>
        public Tween JumpTo(Vector3 local, float height, float seconds) => new ValueTween<Vector3>(
            target,
            () => target.Position,
            (from, t) => target.Position = Vector3.Lerp(from, local, t) + (Vector3.UnitY * 4 * height * t * (1 - t)),
            seconds).Linear();

        // Applies one factor to both axes.
        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            new ValueTween<Vector2>(target, () => target.Scale, (from, t) => target.Scale = Vector2.Lerp(from, scale, t), seconds);

        // Reads the current scale at each step and replaces X alone, so it can run beside ScaleY
        // without undoing it.
        public Tween ScaleX(float x, float seconds) =>
            Tween.To(target, () => target.Scale.X, value => target.Scale = target.Scale with { X = value }, x, seconds);

        public Tween ScaleY(float y, float seconds) =>
            Tween.To(target, () => target.Scale.Y, value => target.Scale = target.Scale with { Y = value }, y, seconds);

        // Degrees are blended as plain numbers, with no search for the shorter way round: from 350
        // to 10 it runs back through 180.
        public Tween RotateTo(float degrees, float seconds) =>
            Tween.To(target, () => target.Rotation, value => target.Rotation = value, degrees, seconds);

        public Tween TurnTo(float degrees, float seconds) => Tween.To(target, () => target.Turn, value => target.Turn = value, degrees, seconds);

        /// <summary>Stops the tweens and sequences that this object and its components own.</summary>
        public void KillTweens() => World.Current.Tweens.KillAllOf(target);
    }

    extension(Graphic graphic)
    {
        // The graphic's object is the owner, so the fade ends with that object and its KillTweens
        // stops it.
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(graphic.Object, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

        public Tween TintTo(Color color, float seconds) =>
            Tween.To(graphic.Object, () => graphic.Color, value => graphic.Color = value, color, seconds);
    }

    /// <summary>
    /// Owned by the group's object, and so stopped by that object's KillTweens.
    /// </summary>
    public static Tween FadeTo(this Group group, float alpha, float seconds) =>
        Tween.To(group.Object, () => group.Alpha, value => group.Alpha = value, alpha, seconds);
}
