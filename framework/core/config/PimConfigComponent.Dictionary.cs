/*
 * Swaps the texts of the current language through events: LoadDictionary clears the old texts,
 * registers two handlers and starts a read with this component as the requester. Either handler
 * asks EndsNewestRequest whether the answer closes the newest request, and only then posts the
 * language change or logs the error. The old texts go before the read starts, and the failure
 * handler does not bring them back.
 */
namespace Postcard.Framework;

public partial class PimConfigComponent
{
    /// <summary>Replaces all texts by those of the current language, then posts "Language". The newest request wins.</summary>
    public void LoadDictionary(string dictionaryName)
    {
        var localization = PimGameEntryBase.Localization;
        localization.CancelReads(this);
        localization.RemoveAllTexts();
        // Registering before Read lets the handlers catch an answer that is raised during that
        // call.
        PimNotification.AddNotification(DictionaryLoadedEvent.EventId, OnDictionaryLoaded);
        PimNotification.AddNotification(DictionaryFailedEvent.EventId, OnDictionaryFailed);
        var asset = PimAssetUtility.GetDictionaryAsset(dictionaryName, PimLoadType.Json);
        PimDebug.Log(asset, "FFCC00");
        localization.Read(asset, this);
    }

    void OnDictionaryLoaded(object sender, PimGameEventArgs e)
    {
        if (e is not DictionaryLoadedEvent loaded || !EndsNewestRequest(loaded.UserData)) return;
        PimNotification.Push(this, PimConstant.Notification.EID_UI_BASE, PimConstant.Notification.LANGUAGE);
        PimDebug.Info($"Load dictionary '{loaded.AssetName}' OK.", "3CE310");
    }

    void OnDictionaryFailed(object sender, PimGameEventArgs e)
    {
        if (e is not DictionaryFailedEvent { AssetName: var asset } failed || !EndsNewestRequest(failed.UserData)) return;
        PimDebug.Error($"Can not load dictionary '{asset}' from '{asset}' with error message '{failed.ErrorMessage}'.");
    }

    /// <summary>An older answer may already have been queued when the newest request was made.</summary>
    bool EndsNewestRequest(object? requester)
    {
        // While a read for this component is still pending, the handlers stay registered for its
        // answer.
        if (requester != this || PimGameEntryBase.Localization.IsLoadingFor(this)) return false;
        PimNotification.RemoveNotification(DictionaryLoadedEvent.EventId, OnDictionaryLoaded);
        PimNotification.RemoveNotification(DictionaryFailedEvent.EventId, OnDictionaryFailed);
        return true;
    }
}
