namespace Postcard.Game;

/// <summary>The ids of the item table.</summary>
public enum ItemEnumType
{
    Coin = 1001,
    Diamond = 1002,
    VipMonth = 2001,
    VipLife = 2002,
    Magic = 3001,
    Undo = Magic,
    Refresh = 3002,
    AddTime = 4001,
}
