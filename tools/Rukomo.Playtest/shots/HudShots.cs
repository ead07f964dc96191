/*
 * Photographs the bars, two windows and both presents in one game whose money starts at its upper
 * limit, MONEYMAX. The presents are set off by direct calls on the game manager instead of through
 * the television.
 */
namespace Rukomo.Playtest;

/// <summary>The two bars, their windows, and the television's two presents.</summary>
sealed class HudShots : IShotScript
{
    public void Run(Camera camera)
    {
        using var diner = Diner.Open(save => save.Set("money", gameManager.MONEYMAX), camera.Device());
        var game = scriptManager.gameManagerScript;
        diner.Background(TimeSpan.FromMinutes(25));
        diner.Wait(8);
        camera.Take("hud");

        Visit("BUTTON_busy", "hud-busy");
        Visit("BUTTON_camera", "hud-share");

        game.GetPresentType(isChoice: true);
        game.GetPresent();
        diner.Wait(0.5);
        camera.Take("present-recovery");

        // Gives the recovery present three more seconds before fever mode starts.
        diner.Wait(3);
        game.GotoFeverMode();
        diner.Wait(3);
        camera.Take("fever-start");
        // The second fever shot falls 9.3 seconds after GotoFeverMode.
        diner.Wait(6.3);
        camera.Take("fever");

        void Visit(string button, string shot)
        {
            diner.Tap(button);
            diner.Wait(0.5);
            camera.Take(shot);
            diner.PressBack();
        }
    }
}
