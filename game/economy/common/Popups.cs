namespace Postcard.Game;

/// <summary>The ways in which a service speaks to the player.</summary>
public static class Popups
{
    public static string Text(string key) => PimGameEntryBase.Localization.GetString(key);

    public static void Open(UIFormId form, object? openData = null) => PimGameEntryBase.UI.OpenUIForm(form, openData);

    public static void Toast(string textKey) => Open(UIFormId.MsgDialog, Text(textKey));

    /// <summary>Adds the items and presents them. The counters catch up when the pop-up closes.</summary>
    public static void Reward(List<RuxRewardDataItem> rewards, Action? onClose = null)
    {
        RuxItemService.Instance.AddItems(rewards, push: false);
        RuxFormService.Instance.ShowReward(rewards, onClose);
    }

    /// <summary>Opens the full-screen viewer.</summary>
    public static void ViewPhoto(int photoId) =>
        Open(UIFormId.PhotoShowForm, new RuxPhotoShowData { PhotoModel = RuxPhotoService.Instance.GetPhotoModel(photoId)! });

    /// <summary>Presents photos: one on its own card, several side by side.</summary>
    public static void ShowPhotos(params int[] photoIds)
    {
        if (photoIds is [var only]) Open(UIFormId.RewardPhotoForm, new RuxRewardPhotoItemData { PhotoId = only });
        else Open(UIFormId.RewardMutiplePhotoForm, photoIds);
    }
}
