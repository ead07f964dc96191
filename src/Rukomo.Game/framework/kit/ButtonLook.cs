namespace Rukomo.Game;

/// <summary>The colours of buttons: red for a window's one clear action, teal and gold for lesser ones, paper for choices.</summary>
public enum ButtonLook
{
    Red,
    Teal,
    Gold,
    Paper,
}
