/*
 * Holds a customer's time eaten and time needed; every change passes through loadTime, which also
 * redraws the bar.
 */
namespace Rukomo.Game;

/// <summary>The little bar that shows how far a customer is through their plates.</summary>
public sealed class eatTimer : Component
{
    public const float gaugeLength = 41;
    public const float GaugeHeight = 7;

    float eatTime;
    float eatFinishTime;

    public required SceneObject gauge { get; init; }

    public float GetEatTime() => eatTime;

    public float GetEatFinishTime() => eatFinishTime;

    public void AddEatTime(float t) => loadTime(eatTime + t, eatFinishTime);

    public void AddFinishTime(float t) => loadTime(eatTime, eatFinishTime + t);

    public void loadTime(float eaten, float total)
    {
        (eatTime, eatFinishTime) = (eaten, total);
        // A total of zero shows a full bar instead of dividing by it; 10 of 40 gives a width of
        // 10.25.
        gauge.Width = gaugeLength * (total > 0 ? Math.Clamp(eaten / total, 0, 1) : 1);
        gauge.X = (gauge.Width - gaugeLength) / 2;
    }
}
