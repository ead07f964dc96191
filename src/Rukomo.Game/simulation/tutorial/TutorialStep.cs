namespace Rukomo.Game;

/// <summary>The numbered steps of the tutorial, each named for what it waits for.</summary>
public static class TutorialStep
{
    public const int Prologue = -5;
    public const int PrologueFade = -4;
    public const int Welcome = -1;
    public const int OpenShop = 0;
    public const int Arrival = 1;
    public const int OpenList = 2;
    public const int PickDish = 3;
    public const int Cook = 4;
    public const int Cooking = 5;
    public const int Stocked = 6;
    public const int Serve = 7;
    public const int Eating = 8;
    public const int TakePayment = 9;
    public const int TapStock = 10;
    public const int CookAgain = 11;
    public const int ClearTable = 12;
    public const int TableCleared = 13;
    public const int Wash = 14;
    public const int Washing = 15;
    public const int Menus = 17;
    public const int Farewell = 18;
    public const int Finished = 19;

    /// <summary>The game was loaded with its tutorial behind it.</summary>
    public const int NeverBegun = 100;

    /// <summary>The step ends when the player uses the control that is pointed at.</summary>
    public static bool AsksForTap(int step) =>
        step is OpenList or PickDish or Cook or Serve or TakePayment or TapStock or CookAgain or ClearTable or Wash;

    /// <summary>The step ends with a press anywhere.</summary>
    public static bool AsksForPress(int step) => step is Prologue or Welcome or Stocked or Menus or Farewell;
}
