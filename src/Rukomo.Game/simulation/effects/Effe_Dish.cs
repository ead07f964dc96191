namespace Rukomo.Game;

/// <summary>Spins its picture up into the air and fades it away.</summary>
public sealed class Effe_Dish : Component
{
    const float Seconds = 0.4f;

    protected override void OnStart()
    {
        Object.TurnTo(180, Seconds).Eased(Ease.OutCubic).Loop(2);
        Object.MoveY(Object.Y + 50, Seconds).Eased(Ease.OutCubic);
        Object.Get<Image>().TintTo(Color.Invisible, Seconds).WhenDone(Object.Destroy);
    }
}
