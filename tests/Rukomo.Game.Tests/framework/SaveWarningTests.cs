using static Rukomo.Playtest.TitleSetup;

namespace Rukomo.Game.Tests;

public sealed class SaveWarningTests
{
    const string Place = "/home/someone/rukomo/content/pages/terms.html";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_failure_is_told_for_its_whole_time_beside_a_page_that_no_browser_opens(bool saveFailsFirst)
    {
        var blocked = Path.GetTempFileName();
        try
        {
            using var diner = Diner.Launch(new() { DataFolder = new DiskFolder(blocked) });
            ((BrowserRecorder)App.Platform.Browser).UnopenedPlace = Place;
            diner.OpenOptions();
            var words = Stage.Require("IMAGE_saveWarning").Below<Label>();
            var (saveFailed, pageUnopened) = (Texts.Get("STR_SAVE_FAILED"), Texts.Get("STR_PAGE_UNOPENED", Place));

            var savedAt = saveFailsFirst ? FailToSave() : 0;
            diner.Wait(1);
            diner.Tap(Options + "BUTTON_rule");
            diner.Step();
            var openedAt = Now();
            savedAt = saveFailsFirst ? savedAt : FailToSave();

            Assert.Equal((true, true, false), (words.Text.Contains(saveFailed), words.Text.Contains(pageUnopened), words.Overflows));
            WaitTill(savedAt + 5.8);
            Assert.Equal((true, true), (words.Object.IsActive, words.Text.Contains(saveFailed)));
            WaitTill(savedAt + 6.2);
            Assert.Equal(pageUnopened, words.Text);
            WaitTill(openedAt + 14.8);
            Assert.True(words.Object.IsActive);
            WaitTill(openedAt + 15.2);
            Assert.False(words.Object.IsActive);

            double FailToSave()
            {
                PlayerPrefs.SetInt("k", PlayerPrefs.GetInt("k") + 1);
                PlayerPrefs.Flush();
                return Now();
            }

            double Now() => diner.Played.TotalSeconds;

            void WaitTill(double time) => diner.Wait(time - Now());
        }
        finally
        {
            File.Delete(blocked);
        }
    }
}
