namespace Rukomo.Game;

/// <summary>The keys of the texts that hold the addresses of the game's small print.</summary>
public static class Links
{
    public const string Terms = "TosUrl";
    public const string Privacy = "PrivacyPolicyUrl";
    public const string CommerceLaw = "SctUrl";
}
