global using BGM = Rukomo.Game.SoundManager.BGM;
global using SE = Rukomo.Game.SoundManager.SE;

namespace Rukomo.Game;

/// <summary>The short way to play an effect.</summary>
public static class Sound
{
    public static void Play(SE effect) => scriptManager.soundManagerScript.PlaySE(effect);
}
