/*
 * Checks where a preference gets its value: from the store, from older text files in the data
 * folder, or from a default handed out earlier in the run. Files and culture must be in place
 * before the diner starts, so each test launches its own, and WithFiles writes the files first.
 * Relaunch shows what outlasts a run.
 */
using System.Security.Cryptography;
using System.Text;

namespace Rukomo.Game.Tests;

public sealed class PlayerPrefsTests
{
    [Fact]
    public void A_default_that_was_handed_out_lasts_for_the_run_only()
    {
        using var diner = Diner.Launch();
        Assert.Equal((0, null), (PlayerPrefs.GetInt("k"), PlayerPrefs.GetString("k")));

        // The earlier calls without a default left nothing behind, or this would give 0 and not 7.
        Assert.Equal(7, PlayerPrefs.GetInt("k", 7));
        Assert.Equal((true, 7), (PlayerPrefs.HasKey("k"), PlayerPrefs.GetInt("k")));

        diner.Relaunch();
        Assert.False(PlayerPrefs.HasKey("k"));
    }

    [Fact]
    public void The_old_plain_file_answers_what_the_store_lacks_and_its_bad_entries_cost_nothing_else()
    {
        // Semicolons part the entries and colons the fields, with a backslash before either one
        // that belongs to the text. One entry has too few fields and one has no number, yet the
        // entry after them is still read.
        const string Old =
            @"k : 5 : System.Int32 ; a\;b : c\:d\\ : System.String ; short : 1 ; n : x : System.Int32 ; f : 1,5 : System.Single : more";
        using var diner = WithFiles(("PlayerPrefs.txt", Old + "\r\n"));

        Assert.Equal((5, "5", @"c:d\"), (PlayerPrefs.GetInt("k"), PlayerPrefs.GetString("k"), PlayerPrefs.GetString("a;b")));
        Assert.Equal((false, 0, 1.5f), (PlayerPrefs.HasKey("short"), PlayerPrefs.GetInt("n"), PlayerPrefs.GetFloat("f")));
        // The stored 9 hides the old 5, and deleting the key clears only the store, so 5 shows
        // again.
        PlayerPrefs.SetInt("k", 9);
        Assert.Equal(9, PlayerPrefs.GetInt("k"));
        PlayerPrefs.DeleteKey("k");
        Assert.Equal(5, PlayerPrefs.GetInt("k"));
    }

    /// <summary>
    /// A wrong or short key reads 0 and does not fall back to the plain file's 2, which answers
    /// only when no key is set.
    /// </summary>
    [Theory]
    [InlineData("""{"legacyKeyText": "tram", "deviceId": "7777abc"}""", 1)]
    [InlineData("""{"legacyKeyText": "oops", "deviceId": "7777abc"}""", 0)]
    [InlineData("""{"legacyKeyText": "tram", "deviceId": "77"}""", 0)]
    [InlineData("{}", 2)]
    public void The_ciphered_file_comes_first_when_its_key_is_set(string settings, int read)
    {
        // The cipher key is the key text followed by the first four characters of the device id,
        // and it also serves as the initial vector.
        using var cipher = DES.Create();
        cipher.Key = "tram7777"u8.ToArray();
        var secret = Convert.ToBase64String(cipher.EncryptCbc("k : 1 : System.Int32"u8, cipher.Key));

        using var diner = WithFiles(("AdvancedPlayerPrefs.txt", secret), ("PlayerPrefs.txt", "k : 2 : System.Int32"), ("settings.json", settings));

        Assert.Equal(read, PlayerPrefs.GetInt("k"));
    }

    [Theory]
    [InlineData("de-DE", "en-US", "-22,5")]
    [InlineData("en-US", "de-DE", "-22.5")]
    [InlineData("sv-SE", "ar-SA", "\u221222,5")]
    public void A_number_is_written_in_the_device_form_and_read_back_under_any_other(string written, string read, string form)
    {
        using var diner = Diner.Launch(new() { Culture = written });
        PlayerPrefs.SetDouble("span", -22.5);
        // The new culture takes hold at the relaunch, so the number is written under one and read
        // under the other.
        diner.Options = diner.Options with { Culture = read };
        diner.Relaunch();

        Assert.Equal((form, -22.5), (PlayerPrefs.GetString("span"), PlayerPrefs.GetDouble("span")));
    }

    [Fact]
    public void The_player_is_told_when_the_disk_refuses_a_save()
    {
        using var diner = Diner.Launch(new() { DataFolder = new FullFolder() });

        PlayerPrefs.SetInt("k", 1);
        PlayerPrefs.Flush();

        Assert.Contains("could not be saved", Stage.Require("IMAGE_saveWarning").Below<Label>().Text);
    }

    static Diner WithFiles(params (string Name, string Text)[] files)
    {
        var options = new DinerOptions();
        // The files go into the folder of the same options that the launch then uses.
        foreach (var (name, text) in files)
            options.DataFolder.Write(name, Encoding.UTF8.GetBytes(text));
        return Diner.Launch(options);
    }
}
