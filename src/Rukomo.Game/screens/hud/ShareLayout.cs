namespace Rukomo.Game;

/// <summary>The share panel: the picture as a snapshot on a card, and a button under it.</summary>
static class ShareLayout
{
    const float ShotScale = 0.56f;

    public static SceneObject Window()
    {
        var shot = new Vector2(Kit.ScreenWidth, Kit.ScreenHeight) * ShotScale;
        var window = Kit.Window(
            "Canvas-screenShot",
            "STR_SHOT_TITLE",
            520,
            900,
            Kit.Card("IMAGE_frame", shot.X + 36, shot.Y + 40).At(0, 56),
            Kit.Picture("IMAGE_screenShot", null, shot.X, shot.Y).At(0, 58).Keep(out Image photo),
            Kit.Button(ScreenShot_ViewObserver.ShareButton, "STR_SHOT_SHARE", ButtonLook.Red, 360, 80).At(0, -358));
        Kit.CloseButtonOf(window).Name = ScreenShot_ViewObserver.CloseButton;
        window.Add(new SceneObject("ScreenShot_ViewObserver")
        {
            new MenuViewUtility { enableOpenAnimation = true },
            new ScreenShot_ViewObserver { Photo = photo },
        });
        return window.Hidden();
    }
}
