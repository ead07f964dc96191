/*
 * Photographs the title's promotions in a game of their own, then the popups and ads in a second
 * one. There the windows are mostly opened by direct calls, and each popup is closed with the back
 * button before the next is shown.
 */
using Rukomo.Game.Lurin.Ads;

namespace Rukomo.Playtest;

/// <summary>The promotions on the title, the two questions, the ad panels and the note that a photo was shared.</summary>
sealed class ServiceShots : IShotScript
{
    public void Run(Camera camera)
    {
        Promotions(camera);
        using var diner = Diner.Launch(camera.Device());
        diner.EnterWithoutShopItems();

        ReviewLayout.Window.Spawn(Canvases.Popups);
        diner.Step();
        camera.Take("review");
        diner.PressBack();

        // The capture must be started before DoPost, with half a second between them.
        SnsManager.instance.StartCapture();
        diner.Wait(0.5);
        SnsManager.instance.DoPost();
        diner.Wait(0.6);
        camera.Take("shared");

        diner.OpenPresentWindow();
        camera.Take("present");
        diner.Tap(Gates.PresentWindow + "/DocumentRoot/BUTTON_yes");
        diner.Wait(2);
        camera.Take("ad-video");
        diner.PressBack();

        Stage.Wired<AdMobManager>().ShowInterstitial(forceShow: true);
        diner.Step();
        camera.Take("ad-interstitial");
    }

    static void Promotions(Camera camera)
    {
        var device = camera.Device().WithNewApp("Guest Book,,https://maker.example/next", ServiceSetups.PictureFile("services/guestBook"));
        using var diner = Diner.Launch(device);
        // Sets every entry to false before the title is photographed.
        Array.Clear(gameManager.hasShopItem);
        diner.WaitOutLogo();
        camera.Take("new-app");

        ((WebRecorder)App.Platform.Web).IsOnline = true;
        // The title is reloaded at least once, because the web came online only after it first
        // loaded, and again until a house ad is on the stage.
        do
        {
            Scenes.Load(TitleScene.Name);
            diner.Step();
            diner.WaitOutLogo();
        }
        while (Stage.First<HouseAdManager>() is null);
        camera.Take("house-ad");
    }
}
