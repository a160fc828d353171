/*
 * Decides from the table's buffs and the player's stock which of four states the button is in, and
 * acts on that state when tapped. UpdateItem computes the state, ShowItemState stores and draws
 * it, and OnClick reads the stored value, so a tap does what the button last showed. RuxGameForm
 * calls OnInit once before any UpdateItem; later, notifications about this item refresh it.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>A booster's button: it shows what the player holds, and uses the booster or offers it for sale.</summary>
public sealed class RuxItemButton : NewsListener
{
    public enum ItemButtonState { Num, Buy, FreeInfinite, FreeLimit }

    const int UseSound = 1, BuySound = 2, RefusalSound = 21;

    public ItemEnumType ItemType;

    ItemButtonState mState;
    Node mGo_Free = null!, mGo_Num = null!, mGo_Add = null!;
    Label mText_Num = null!;

    static RuxGameLogic? Table => RuxGameService.Instance.GetGameLogic();

    bool IsFree => mState is ItemButtonState.FreeInfinite or ItemButtonState.FreeLimit;

    public bool IsCan() => true;

    public string ErrorTips() => "";

    public void OnInit()
    {
        (mGo_Free, mGo_Num, mGo_Add) = (Node.Find("Free"), Node.Find("Num"), Node.Find("Add"));
        mText_Num = mGo_Num.Get<Label>("Text");
        Node.Get<Button>().SetListener(OnClick);
    }

    public void UpdateItem()
    {
        Node.SetActive(ItemType != ItemEnumType.Refresh || RuxGameService.Instance.GameData.GameType != RuxGameType.Newbie);
        var held = RuxItemService.Instance.GetItemCount(ItemType);
        // A buff goes before the stock. A negative limit means endless free use; otherwise the
        // rest is counted, so a limit of 3 with 1 used leaves 2. Without a buff, or without a
        // table, the held count chooses between Num and Buy.
        if (Table?.GetBuffData((int)ItemType) is not { } free)
            ShowItemState(held > 0 ? ItemButtonState.Num : ItemButtonState.Buy, held);
        else if (free.LimitUseTimes < 0) ShowItemState(ItemButtonState.FreeInfinite, 0);
        else ShowItemState(ItemButtonState.FreeLimit, free.LimitUseTimes - free.UseTimes);
    }

    public void ShowItemState(ItemButtonState state, int count)
    {
        mState = state;
        mGo_Num.SetActive(state == ItemButtonState.Num);
        mGo_Add.SetActive(state == ItemButtonState.Buy);
        mGo_Free.SetActive(IsFree);
        mText_Num.Text = count.ToString();
    }

    protected override void OnNews(PimEventArgs news)
    {
        // The item may arrive boxed as the enum or as an int, and Convert brings both to a number.
        // News about other items is ignored.
        if (news is { EventType: RefreshItemData or Game_ItemBuffRefresh, UserData: ItemEnumType or int }
            && Convert.ToInt32(news.UserData) == (int)ItemType) UpdateItem();
    }

    void OnClick()
    {
        // Before the start and after a win a tap only plays the refusal sound.
        if (Table is not { isGameStart: true, isGameComplete: false } table) GameEntry.Sound.PlaySoundById(RefusalSound);
        else if (mState == ItemButtonState.Buy) OfferForSale();
        else Use(table, IsFree);
    }

    void OfferForSale()
    {
        GameEntry.Sound.PlaySoundById(BuySound);
        Popups.Open(UIFormId.BuyItemForm, new RuxBuyItemFormData { ItemId = (int)ItemType });
    }

    void Use(RuxGameLogic table, bool free)
    {
        GameEntry.Sound.PlaySoundById(UseSound);
        // Using the booster is left to whoever handles the notification. Count goes along as a
        // callback, so sending the request uses up no free turn and advances no task by itself.
        PimNotification.Push(this, EventId, Game_UseItem,
            new RuxGameUseItemData { Item = ItemType, Free = free, OnActed = Count });

        void Count()
        {
            // The value of free is the one from the tap, even if the button has changed state
            // since.
            if (free) table.UseBuffItem((int)ItemType);
            RuxTaskService.Instance.SetTaskType(RuxTaskType.CategoryElimination, 1);
        }
    }
}
