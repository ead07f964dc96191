/*
 * Keeps two separate counts, which windows raise when they are enabled and lower when they are
 * disabled. Gates reads them together through isOpen to hold back the room, so each opening needs
 * exactly one matching close.
 */
namespace Rukomo.Game;

/// <summary>Counts the open menus and pop-ups.</summary>
public sealed class MenuStatusManager : UniqueObject<MenuStatusManager>
{
    /// <summary>Menus do not stack: all of them are on this level.</summary>
    public const int menuLevel = 0;

    /// <summary>
    /// Makes a repeated Init harmless: windows already counted stay counted.
    /// </summary>
    bool isInitialize;

    public int menuOpenCount { get; private set; }
    public int popupOpenCount { get; private set; }

    public void Init()
    {
        if (!isInitialize)
            (menuOpenCount, popupOpenCount, isInitialize) = (0, 0, true);
    }

    public void AddMenuOpenCount() => menuOpenCount++;

    public void DeleteMenuOpenCount()
    {
        // The decrement stands first in the condition so that it runs in every build; only the log
        // depends on a development build.
        if (--menuOpenCount < 0 && App.IsDevelopmentBuild)
            Log.Error("menuOpenCountがマイナスになりました。メニューの開閉にミスがありそうです");
    }

    public void AddPopupOpenCount() => popupOpenCount++;

    public void DeletePopupOpenCount()
    {
        if (--popupOpenCount < 0 && App.IsDevelopmentBuild)
            Log.Error("popupOpenCountがマイナスになりました。メニューの開閉にミスがありそうです");
    }

    public bool isMenuOpen() => menuOpenCount > 0;

    public bool isPopupOpen() => popupOpenCount > 0;

    public bool isOpen() => isMenuOpen() || isPopupOpen();

    public bool IsTop(int level) => level == menuLevel;

    protected override void OnAwake() => Init();
}
