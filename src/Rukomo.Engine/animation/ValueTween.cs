namespace Rukomo.Engine;

/// <summary>A tween of one value, which it reads when its delay is over.</summary>
sealed class ValueTween<T>(SceneObject owner, Func<T> get, Action<T, float> apply, float seconds) : Tween(owner) where T : struct
{
    T? start;

    private protected override float Length => seconds;

    private protected override void Render(float time) => apply(start ??= get(), time >= seconds ? 1 : Curve(time / seconds));
}
