/*
 * Routes effects and music to audio channels that OnCreated attaches to its object. Ordinary
 * effects take turns on the ring, while the stoppable one has its own channel, so stopping it
 * leaves the others alone. Music uses two channels so that both can sound during a cross-fade. The
 * two flags decide whether new sounds may start.
 */
namespace Rukomo.Game;

/// <summary>Plays the effects on a ring of channels, one stoppable effect, and music that can cross-fade into the ending's.</summary>
public sealed partial class SoundManager : Component
{
    const int SE_MAX = 8;
    const float CrossFadeSeconds = 2;

    readonly AudioChannel sourceBGM = new();
    readonly AudioChannel sourceBGM_ending = new();
    readonly AudioChannel[] sourceSE = [.. Enumerable.Range(0, SE_MAX).Select(_ => new AudioChannel())];
    readonly AudioChannel specialSE = new();
    int nowSE_Index;

    /// <summary>
    /// Enum values serve as indexes here, so the members must keep their default numbering from 0.
    /// BUTTON_OK is 0 and gives "effects/BUTTON_OK"; renaming a member changes the path.
    /// </summary>
    public static IReadOnlyList<string> SE_Tbl { get; } = [.. Enum.GetNames<SE>().Select(name => "effects/" + name)];
    public static IReadOnlyList<string> BGM_Tbl { get; } = [.. Enum.GetNames<BGM>().Select(name => "music/" + name)];

    public bool canPlaySE { get; private set; } = true;
    public bool canPlayBGM { get; private set; } = true;

    public void PlaySE(SE seIndex)
    {
        if (!canPlaySE)
            return;
        sourceSE[nowSE_Index].PlayOnce(SE_Tbl[(int)seIndex]);
        // After channel 7 comes (7 + 1) % 8 = 0, so a ninth effect reuses the first channel.
        nowSE_Index = (nowSE_Index + 1) % SE_MAX;
    }

    public void PlaySpecialSE(SE seIndex)
    {
        if (canPlaySE)
            specialSE.PlayOnce(SE_Tbl[(int)seIndex]);
    }

    public void StopSpecialSE() => specialSE.Stop();

    public void OffSE() => SetSEMode(false);

    public void OnSE() => SetSEMode(true);

    public void SetSEMode(bool mode) => canPlaySE = mode;

    public void PlayBGM(BGM bgmIndex, bool isLoop)
    {
        // An ending's cross-fade may have left this channel at 0.
        sourceBGM.Volume = 1;
        sourceBGM.Loops = isLoop;
        // The clip is set even while music is off, so that SetBGMMode can start it later.
        sourceBGM.Clip = BGM_Tbl[(int)bgmIndex];
        if (canPlayBGM)
            sourceBGM.Play();
    }

    public void PlayEndingBGM(BGM bgmIndex, bool isLoop)
    {
        sourceBGM_ending.Loops = isLoop;
        sourceBGM_ending.Clip = BGM_Tbl[(int)bgmIndex];
        if (!canPlayBGM)
            return;
        // Starts silent, then rises over the same two seconds in which the main music sinks.
        sourceBGM_ending.Volume = 0;
        sourceBGM_ending.Play();
        sourceBGM.FadeTo(0, CrossFadeSeconds);
        sourceBGM_ending.FadeTo(1, CrossFadeSeconds);
    }

    public void FadeOutEndingBGM(bool isCrossFade)
    {
        // Without the cross-fade the main music keeps the volume it has, which is 0 after
        // PlayEndingBGM has faded it out.
        if (isCrossFade)
            sourceBGM.FadeTo(1, CrossFadeSeconds);
        sourceBGM_ending.FadeTo(0, CrossFadeSeconds);
    }

    public void OffBGM()
    {
        SetBGMMode(false);
        // SetBGMMode handles only the main channel, so the ending's is stopped here.
        sourceBGM_ending.Stop();
    }

    public void OnBGM() => SetBGMMode(true);

    public void SetBGMMode(bool mode)
    {
        canPlayBGM = mode;
        if (mode)
            sourceBGM.Play();
        else
            sourceBGM.Stop();
    }

    protected override void OnCreated()
    {
        Object.With([sourceBGM, sourceBGM_ending, .. sourceSE, specialSE]);
        Object.KeepAcrossScenes();
    }
}
