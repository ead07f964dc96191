/*
 * Waits out the logo, then shows the language canvas directly, without going through the options,
 * and photographs it.
 */
namespace Rukomo.Playtest;

/// <summary>The language window.</summary>
sealed class LanguageShots : IShotScript
{
    public void Run(Camera camera)
    {
        using var diner = Diner.Launch(camera.Device());
        diner.WaitOutLogo();
        Stage.Wired("Canvas-language").Show();
        diner.Wait(0.5);
        camera.Take("language");
    }
}
