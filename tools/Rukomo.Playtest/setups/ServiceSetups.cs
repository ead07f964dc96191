using System.Text;
using System.Text.Json;

namespace Rukomo.Playtest;

/// <summary>Devices and games in which the outside services have something to do.</summary>
public static class ServiceSetups
{
    public const string NewAppHost = "https://maker.example";

    extension(DinerOptions device)
    {
        public DinerOptions WithSettings(params (string Name, string Value)[] settings)
        {
            device.DataFolder.Write(Settings.FileName, JsonSerializer.SerializeToUtf8Bytes(settings.ToDictionary()));
            return device;
        }

        public DinerOptions WithWeb(IWeb web) => device with { Adjust = platform => platform with { Web = web } };

        /// <summary>A device whose maker announces a new game with that text and picture.</summary>
        public DinerOptions WithNewApp(string text, byte[] picture) => device
            .WithSettings((SettingNames.NewAppUrl, NewAppHost))
            .WithWeb(new WebRecorder
            {
                Answers = { [NewAppHost + "/newapp.txt"] = new(Encoding.UTF8.GetBytes(text)), [NewAppHost + "/newapp.jpg"] = new(picture) },
            });
    }

    extension(Diner diner)
    {
        /// <summary>Goes from the title into a game past its tutorial, as a player who holds none of the shop items.</summary>
        public void EnterWithoutShopItems()
        {
            PlayerPrefs.SetInt(tutorialManager.FinishedKey, 1);
            Array.Clear(gameManager.hasShopItem);
            diner.EnterFromTitle();
            diner.Wait(0.2);
        }

        /// <summary>Waits for the television's offer and opens it.</summary>
        public void OpenPresentWindow()
        {
            var overlay = Stage.Wired<BG_ViewObserver>();
            diner.WaitUntil(() => overlay.adState == BG_ViewObserver.AdState.Offer, atMostSeconds: 200);
            diner.Tap(overlay.adButton.Object);
            diner.Step();
        }
    }

    /// <summary>The PNG of one of the game's own pictures, to stand in for a download.</summary>
    public static byte[] PictureFile(string sprite)
    {
        var picture = Diner.ShippedAssets.Sprites.Find(sprite)!;
        using var image = picture.Rasterise((int)picture.Size.X, (int)picture.Size.Y);
        using var png = image.Encode();
        return png.ToArray();
    }
}
