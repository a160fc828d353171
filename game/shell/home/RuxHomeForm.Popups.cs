/*
 * Runs the queue of pop-ups that greet the player on the home tab. CheckShowFormOrPop queues a
 * FunctionCheck entry and starts the queue; ShowFormOrPop takes one entry, and runs again when a
 * ForcePopFormClose event reaches the form.
 */
namespace Postcard.Game;

// What greets the player, one pop-up at a time.
public sealed partial class RuxHomeForm
{
    static RuxForcedPopupService PopupQueue => RuxForcedPopupService.Instance;

    void CheckShowFormOrPop()
    {
        if (mHomeFormData.HomeSource is not (RuxHomeSource.FirstOpen or RuxHomeSource.MainReturnOpen)) return;
        if (mHomeFormData.MenuType != RuxFunctionType.Home) return;
        PopupQueue.AddForcedPopModel(new RuxForcedPopModel { ForcedPopType = RuxForcedPopType.FunctionCheck });
        ShowFormOrPop();
    }

    void ShowFormOrPop()
    {
        // The entry is removed before it is handled, so the next call cannot meet it again.
        if (PopupQueue.GetFirstForcedPopModel() is not { } next) return;
        PopupQueue.RemoveForcedPopModel(next.ForcedPopType);
        if (next.ForcedPopType == RuxForcedPopType.FunctionCheck)
        {
            CheckShowUnlockOrForcePop();
            return;
        }
        Popups.Open(next.UIFormId, next.UserData);
        // A RewardPhoto pop-up leaves the rest queued for when it closes; another kind drops them.
        if (next.ForcedPopType != RuxForcedPopType.RewardPhoto) PopupQueue.ClearForcedPopModelList();
    }

    void CheckShowUnlockOrForcePop()
    {
        // An unlock pop-up goes first, and the forced ones are checked only if there was none.
        if (PopupQueue.CheckUnlcokPopUIForm()) return;
        PopupQueue.CheckForcedPopUIForm(mHomeFormData.HomeSource == RuxHomeSource.FirstOpen);
    }
}
