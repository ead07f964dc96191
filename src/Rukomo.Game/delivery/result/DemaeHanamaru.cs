/*
 * Shows whether one sent dish counted. Nothing moves until Init is called on the spawned mark; it
 * fades the picture in and hands over to Pulse or Tumble. Pulse repeats until the mark is
 * destroyed, while Tumble ends invisible and leaves the object for its owner to destroy.
 */
namespace Rukomo.Game;

/// <summary>A dish's mark: a teacher's flower circle that pulses, or a star that tumbles away.</summary>
public sealed class DemaeHanamaru : Component
{
    const float PulseSeconds = 0.2f;
    const float RestSeconds = 2.5f;
    static readonly Func<float, float> Springy = Ease.OutBack(10);

    public required Image hanamaruImage { get; init; }
    public required Template successEffectPrefab { get; init; }
    public required Sprite starSprite { get; init; }

    SceneObject Mark => hanamaruImage.Object;

    public void Init(bool isSuccess)
    {
        hanamaruImage.Color = Color.Invisible;
        hanamaruImage.FadeTo(1, 0.2f).Linear();
        if (isSuccess)
            Pulse();
        else
            Tumble();
    }

    void Pulse()
    {
        successEffectPrefab.SpawnAt(Object.WorldPosition - new Vector3(30, 0, 0));
        // One round lasts 2.9 seconds: 0.2 to swell, 0.2 to spring back and 2.5 at rest.
        new Sequence(Mark)
            .Then(Mark.ScaleTo(Mark.Scale * 1.2f, PulseSeconds))
            .Then(Mark.ScaleTo(1, PulseSeconds).Eased(Springy))
            .Wait(RestSeconds)
            .Loop();
    }

    void Tumble()
    {
        hanamaruImage.Sprite = starSprite;
        hanamaruImage.UseNativeSize();
        // The start is taken after the shift: from (0, 0) it becomes (-40, -10), so the hops land
        // at (0, -20) and (40, -20).
        var start = Mark.Position += new Vector3(-40, -10, 0);
        Mark.Scale = Vector2.Zero;
        new Sequence(Mark)
            .Then(Mark.JumpTo(start + new Vector3(40, -10, 0), height: 60, 0.2f))
            .With(Mark.ScaleTo(1, 0.15f).Eased(Springy))
            .Then(Mark.JumpTo(start + new Vector3(80, -10, 0), height: 40, 0.25f))
            .With(Mark.ScaleTo(0, 0.2f).Linear().After(0.2f))
            .With(hanamaruImage.FadeTo(0, 0.2f).Linear().After(0.2f));
        Mark.RotateTo(-360, 0.3f).Linear().Loop();
    }
}
