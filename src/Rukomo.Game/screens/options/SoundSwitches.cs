namespace Rukomo.Game;

/// <summary>The saved choice of music and effects; each is on unless it was switched off.</summary>
static class SoundSwitches
{
    public static bool Music { get => PlayerPrefs.GetBool("isBGMPlay", true); set => PlayerPrefs.SetBool("isBGMPlay", value); }
    public static bool Effects { get => PlayerPrefs.GetBool("isSEPlay", true); set => PlayerPrefs.SetBool("isSEPlay", value); }

    public static void SilenceWhatIsOff()
    {
        if (!Music)
            scriptManager.soundManagerScript.OffBGM();
        if (!Effects)
            scriptManager.soundManagerScript.OffSE();
    }
}
