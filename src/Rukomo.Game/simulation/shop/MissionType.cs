namespace Rukomo.Game;

/// <summary>The words of the mission table's TYPE column: what a mission counts.</summary>
public static class MissionType
{
    public const string Cookings = "料理回数";
    public const string PlatesEaten = "食事回数";
    public const string CookableDishes = "作れる料理数";
    public const string MasteredDishes = "料理Lv最大";
    public const string ShopLevel = "お店Lv";
    public const string Earnings = "総入手額";
    public const string Deliveries = "出前回数";
    public const string Stories = "会話発生回数";
}
