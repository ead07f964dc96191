namespace Rukomo.Game;

/// <summary>The keys of the texts that hold the addresses of the game's small print.</summary>
public static class Links
{
    public const string Terms = "TosUrl";
    public const string Privacy = "PrivacyPolicyUrl";
    public const string CommerceLaw = "SctUrl";

    /// <summary>What a tap on a link does.</summary>
    public static void Open(string address)
    {
        Sound.Play(SE.BUTTON_OK);
        Pages.Open(address);
    }
}
