namespace Postcard.Game;

/// <summary>Shows the gift that comes with a first purchase, and leads to the shop.</summary>
public sealed class RuxFreeGiftForm : GiftForm
{
    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mAnimation.Node.Bind("Button_Go", OnClick_Go);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Present(RuxShopService.FreeBonusId);
    }

    void OnClick_Go()
    {
        Popups.Open(UIFormId.ExternalShopForm);
        Close(true);
    }
}
