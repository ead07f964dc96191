using Rukomo.Game.Lurin.Ads;

namespace Rukomo.Game;

/// <summary>The maker's own ad: a dialog that joins the title after the logo, and closes by unloading itself.</summary>
public static class HouseAdScene
{
    public const string Name = "HouseAd";

    public static SceneObject[] Build()
    {
        // The provider lays the ad over the well, in the centre of the screen.
        var dialog = Kit.Window(
            "Canvas-houseAd", "STR_HOUSE_AD_TITLE", 460, 540,
            Kit.Well("IMAGE_well", 332, 282).At(0, 40),
            Kit.Button("BUTTON_maker", "STR_HOUSE_AD_MORE", ButtonLook.Red, 332, 80).At(0, -176).Keep(out Button more)).Hidden();
        dialog["DocumentRoot"].Y = -40;
        var manager = new HouseAdManager { _dialog = dialog, _indicator = new Indicator() };
        more.Tapped = manager.OnClickBanner;
        Kit.CloseButtonOf(dialog).Get<Button>().Tapped = manager.OnClickClosed;
        return [new("HouseAdManager") { new Lurin.Ads.RemoteConfigManager(), manager._indicator, manager }, dialog];
    }
}
