namespace Rukomo.Game;

/// <summary>The stars of a dish's rank; each child of its object is one, and the lit ones pulse.</summary>
public sealed class RankStars : Component
{
    const float PulseDelay = 3;
    const float PulseSeconds = 0.2f;

    /// <summary>Rank 0 lights the first star.</summary>
    public void Light(int rank)
    {
        foreach (var (index, star) in Object.Children.Index())
        {
            star.KillTweens();
            star.Scaled(1, 1).Get<Image>().Sprite = Sprites.Load(index <= rank ? "icons/starOn" : "icons/starOff");
            if (index <= rank)
                Pulse(star);
        }
    }

    /// <summary>Makes a mark throb without end, after a while.</summary>
    public static void Pulse(SceneObject mark, float swell = 1.15f) => new Sequence(mark)
        .Then(mark.ScaleTo(swell, PulseSeconds))
        .Then(mark.ScaleTo(1, PulseSeconds).Eased(Ease.OutBack(10)))
        .After(PulseDelay)
        .Loop();

    protected override void OnDisabled()
    {
        foreach (var star in Object.Children)
            star.KillTweens();
    }
}
