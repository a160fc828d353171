namespace Postcard.Game;

/// <summary>The shop, opened from wherever the player runs short of coins.</summary>
public sealed class RuxExternalShopForm() : PanelForm("ContentNode/ShopNode");
