namespace Rukomo.Game;

/// <summary>The canvas layers, back to front.</summary>
public static class Layers
{
    /// <summary>The room and everyone in it, sorted by z.</summary>
    public const int Room = 0;

    /// <summary>Gauges, stock and buttons that lie over the room.</summary>
    public const int RoomOverlay = 10;

    /// <summary>Low, so that the debug tools never cover a menu, a window or a story.</summary>
    public const int Debug = 12;

    /// <summary>Boards with news, which any menu covers.</summary>
    public const int Board = 15;

    /// <summary>The screens of the menu bar, between the top bar and the menu bar.</summary>
    public const int Menu = 20;
    public const int Hud = 30;

    /// <summary>Windows that shade everything beneath them.</summary>
    public const int Window = 40;
    public const int WindowOverWindow = 50;

    /// <summary>Toasts and coins in flight.</summary>
    public const int Notice = 60;
    public const int Story = 70;
    public const int Popup = 80;
    public const int Tutorial = 90;
    public const int Presentation = 100;
    public const int Ending = 110;

    /// <summary>Confetti and the like.</summary>
    public const int Celebration = 120;
    public const int Transition = 130;
    public const int Warning = 140;
}
