using static Rukomo.Desktop.Tests.VirtualDesktop;

namespace Rukomo.Desktop.Tests;

public sealed class ClipboardTests
{
    [Fact]
    public void A_shared_photo_and_its_message_can_be_pasted_by_another_program()
    {
        using var desktop = new VirtualDesktop();
        var data = new DiskFolder(desktop.Folder);
        var (camera, share, message) = Rehearse(data);
        var game = new RealGame(desktop);

        // A click where the camera will be also gets past the logo and the title.
        ClickUntil(game, camera, () => data.List("cache").Count > 0);
        ClickUntil(game, share, () => Paste("UTF8_STRING").Length > 0);

        Assert.Equal(message, System.Text.Encoding.UTF8.GetString(Paste("UTF8_STRING")));
        Assert.Contains(Paste("image/png"), data.List("cache").Select(name => data.Read("cache/" + name)));

        byte[] Paste(string type)
        {
            using var pasted = new MemoryStream();
            desktop.Start("xclip", "-selection", "clipboard", "-target", type, "-out").StandardOutput.BaseStream.CopyTo(pasted);
            return pasted.ToArray();
        }
    }

    /// <summary>Leaves a save past the tutorial in the folder, and finds out without a window where the two buttons are.</summary>
    static (Vector2 Camera, Vector2 Share, string Message) Rehearse(IFolder data)
    {
        using var diner = Diner.Open(options: new() { DataFolder = data });
        var share = Stage.Wired("Canvas-screenShot")["DocumentRoot/" + ScreenShot_ViewObserver.ShareButton];
        return (Stage.Wired<top_ViewObserver>().snsButton.Object.WorldBox.Centre, share.WorldBox.Centre, Texts.Get("SNSPostMessage"));
    }

    static void ClickUntil(RealGame game, Vector2 point, Func<bool> condition) => Eventually(() =>
    {
        game.Click(point.X, point.Y);
        return condition();
    });
}
