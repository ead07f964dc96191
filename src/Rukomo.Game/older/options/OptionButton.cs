namespace Rukomo.Game;

/// <summary>The buttons of the older options panel. Its three switches only click; the help and the links work.</summary>
public sealed class OptionButton : Component
{
    public required Template helpPrefab { get; init; }

    static gameManager Game => scriptManager.gameManagerScript;

    public void TapBgmButton() => Sound.Play(SE.BUTTON_OK);
    public void TapSeButton() => Sound.Play(SE.BUTTON_OK);
    public void TapPushButton() => Sound.Play(SE.BUTTON_OK);

    public void TapHelpButton() => helpPrefab.Spawn(Canvases.OverRoom);

    public void TapTOSButton() => Links.Open(Game.GetTosUrl());
    public void TapSctButton() => Links.Open(Game.GetSctUrl());
    public void TapPrivacyPolicyButton() => Links.Open(Game.GetPrivacyPolicyUrl());
}
