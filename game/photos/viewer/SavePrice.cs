namespace Postcard.Game;

/// <summary>The tags on a save button that tell what saving its photo costs: "Ad" for a picture, "Coin" for a video.</summary>
static class SavePrice
{
    public static Node Badged(Node button) => button.Holding(Tag("Ad", "ad"), Tag("Coin", "Common_Item/coin"));

    public static void Show(Node button, RuxPhotoModel model)
    {
        var photos = RuxPhotoService.Instance;
        var isVideo = photos.GetPhotoDataTable(model.Id) is { IsVideo: true };
        var (isFree, every) = (photos.IsSavePaidFor(model, isVideo), photos.SavePhotoAdNum);
        button.Find("Coin").SetActive(isVideo && !isFree);
        button.Find("Ad").SetActive(!isVideo && !isFree);
        button.Get<Label>("Coin/Text").Text = $"x{photos.SaveVideoCostNum}";
        button.Get<Label>("Ad/Text").Text = every > 1 ? $"{RuxAdService.Instance.SavePhotoNum % every}/{every}" : $"x{every}";
    }

    static Node Tag(string name, string icon) =>
        Kit.Tag(name, "", Palette.Paper, Palette.Ink, icon).Raised(Shadows.Small).Sized(0, 62).Pin(Anchor.TopRight, -6, 36).Floating()
            .Do(tag => tag.Find("Icon").Sized(44));
}
