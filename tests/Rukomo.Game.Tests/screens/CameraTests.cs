/*
 * Checks in German that the screenshot camera has no complaint about the plain title, then exactly
 * one once an oversized label is added, and that the picture is written all the same. The shots go
 * to a temporary folder, which is deleted even if an assertion fails.
 */
namespace Rukomo.Game.Tests;

public sealed class CameraTests
{
    [Fact]
    public void A_shot_notes_each_text_that_does_not_fit_its_box_however_far_it_shrinks()
    {
        var folder = Directory.CreateTempSubdirectory("rukomo-shots-");
        try
        {
            var camera = new Camera(folder.FullName, Language.Of(localizeManager.LANGUAGE.GER));
            using var diner = Diner.Launch(camera.Device());
            diner.WaitOutLogo();
            camera.Take("title");
            Assert.Empty(camera.Complaints);

            // A single long word in a box of 120 by 30.
            Stage.Require("Canvas-title").Add(Kit.Text("TEXT_long", "Donaudampfschifffahrtsgesellschaftskapitän", TextStyle.Body, 120, 30));
            diner.Step();
            camera.Take("title-long");

            Assert.Contains("DE/title-long: Canvas-title/TEXT_long overflows", Assert.Single(camera.Complaints));
            Assert.True(File.Exists(Path.Combine(folder.FullName, "DE", "title-long.png")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
