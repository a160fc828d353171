namespace Postcard.Game;

/// <summary>Which photos this player is shown: the variant of the player's group, and for group B an area.</summary>
public sealed partial class RuxPhotoService
{
    public const string AreaKey = "AreaKey";
    public const int FirstArea = 1;
    public const int SecondArea = 2;
    const int VariantA = 1;
    const int VariantB = 2;

    int mArea;

    static bool SeesContentB => RuxPlayerService.Instance.SeesContentB();

    /// <summary>0 for a player who sees variant A, which has no areas.</summary>
    public int GetArea(int areaId = -1) => SeesContentB ? mArea : 0;

    public int GetTypeId() => SeesContentB ? VariantB : VariantA;

    /// <summary>The built-in picture that stands in for a missing photo.</summary>
    public string GetBasePhoto(int stage) => RuxPlayerService.Instance.IsB()
        ? $"Common/Images/{(mArea == FirstArea ? "JP" : "US")}_Base_B_{stage + 1}.jpg"
        : $"Common/Images/Base_A_{stage + 1}.jpg";

    public string GetSilhouettePhoto() => SeesContentB ? "ui_2or1_bg_1" : "ui_2or1_bg_2";

    /// <summary>The area follows the device's language at the first start and then stays.</summary>
    void InitArea()
    {
        mArea = Settings.GetInt(AreaKey, 0);
        if (mArea != 0) return;
        var deviceLanguage = (int)PimGameEntryBase.Localization.SystemLanguage;
        var languages = (RuxCommonParamService.Instance.GetStringValue("JParea") ?? "").Split('|');
        mArea = languages.Any(text => int.TryParse(text, out var code) && code == deviceLanguage) ? FirstArea : SecondArea;
        Settings.SetInt(AreaKey, mArea);
    }
}
