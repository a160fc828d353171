namespace Postcard.Game;

/// <summary>The VIP page, opened at the type that is given as open data.</summary>
public sealed class RuxExternalVipForm() : PanelForm("ContentNode/VipNode");
