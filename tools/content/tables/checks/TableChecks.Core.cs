/*
 * Checks the tables on which the game's core rests, with CheckCore running the checks one after
 * another. What is wrong with a single row goes through Require with the column's name, and what
 * is wrong with a table as a whole, such as too few deals, goes through RequireOfTable. Several
 * checks work in both directions: HasRows asks for a row for each value of an enum, and a test on
 * each row then refuses ids that the enum lacks. The lists at the top are the rules to extend when
 * the game gains a feature, parameter or deal type.
 */
namespace Postcard.Content;

// Deals, parameters, features, screens, sounds and languages.
public sealed partial class TableChecks
{
    const int LastUnlockLevel = 29;

    /// <summary>
    /// Only these features may set UnlockPopA or UnlockPopB; CheckFeatures refuses either flag on a
    /// feature that is not listed.
    /// </summary>
    static readonly RuxFunctionType[] AnnouncedFeatures =
    [
        RuxFunctionType.Challenge, RuxFunctionType.Show, RuxFunctionType.DatePack, RuxFunctionType.Holiday,
        RuxFunctionType.Journey, RuxFunctionType.LoginGifts, RuxFunctionType.LimitTheme, RuxFunctionType.MusePack,
    ];

    static readonly string[] FormGroups = ["Default", "Second", "Transition", "Top"];
    static readonly string[] TextParameters = ["LevelEnd_Multiple1", "JParea"];

    /// <summary>
    /// A key listed here must exist with the type "int", and one in TextParameters with the type
    /// "string"; the right key with the wrong type counts as missing.
    /// </summary>
    static readonly string[] NumberParameters =
    [
        "AToBLevel", "Init_Gold", "MainLevelSaveNum", "DrawCoin", "DailyAddTime", "Game_Success_Gold",
        "Game_Success_Streak_Key_Num", "JourneyUnlockAll", "VideoDownload", "PhotoDownload", "SelectPhotoFree1",
        "SelectPhotoFree2", "MakeupLevelFree", "LimitedArtisticShowTime", "LimitedArtisticCD", "LimitedThemeShowTime",
        "LimitedThemeCD", "AdDrawCDTime", "AdDrawNum", "DrawNotGetNewCardNum", "PhotoProbability", "Mp4Probability",
        "PhotoConversionCoin", "Mp4ConversionCoin",
    ];

    /// <summary>
    /// These are lower limits, so more deals are fine, though ShowTime must also stay a multiple of
    /// four.
    /// </summary>
    static readonly (RuxGameType Type, int Deals)[] LeastDeals =
    [
        (RuxGameType.Main, 100), (RuxGameType.Newbie, 1), (RuxGameType.Change, 12), (RuxGameType.Challenge, 28),
        (RuxGameType.ShowTime, 20), (RuxGameType.DatePack, 8),
    ];

    void CheckCore()
    {
        CheckDeals();
        CheckDealBlocks();
        CheckParameters();
        CheckFeatures();
        CheckFeaturePreviews();
        CheckForms();
        CheckSounds();
        CheckLanguages();
        // The second argument of Range is a count, so the ids wanted are 10000, 20000 to 20008,
        // 40000 to 40003, and 50000.
        HasRows<PimEntityInfo>([10000, .. Enumerable.Range(20000, 9), .. Enumerable.Range(40000, 4), 50000]);
    }

    int DealCount(RuxGameType type) => tables.Rows<PimLevelInfo>().Count(deal => deal.Type == (int)type);

    void CheckDeals()
    {
        foreach (var deal in Each<PimLevelInfo>())
        {
            Require(IsOneTo(52, Numbers(deal.Value, ',')), "Value", "each card from 1 to 52 is needed once");
            Require(Enum.IsDefined((RuxGameType)deal.Type), "Type", $"{deal.Type} is no game type");
            if (deal.Type == (int)RuxGameType.Challenge)
                Positive(deal.Time);
        }
        foreach (var (type, least) in LeastDeals)
            RequireOfTable<PimLevelInfo>(DealCount(type) >= least, "Type", $"at least {least} deals of type {type} are needed");
        // The minimum of 20 fits this rule; 22 deals would pass the minimum but fail here, and 24
        // would pass both.
        RequireOfTable<PimLevelInfo>(DealCount(RuxGameType.ShowTime) % 4 == 0, "Type", "ShowTime deals must come in fours");
    }

    // A level counter moves on by one and a look-up ignores the type, so the id after a type's last must stay free.
    void CheckDealBlocks()
    {
        // Main must start at id 1. Another type may start anywhere, because its first deal is
        // compared with its own id.
        var nextIds = new Dictionary<int, int> { [(int)RuxGameType.Main] = 1 };
        foreach (var deal in Each<PimLevelInfo>())
        {
            var expected = nextIds.GetValueOrDefault(deal.Type, deal.Id);
            Require(deal.Id == expected, "Id", $"the next deal of this type must be {expected}");
            // Counting goes on from the id that was found, so a single gap is reported once and
            // not again for each later deal.
            nextIds[deal.Type] = deal.Id + 1;
        }
        // This needs a second pass, since the ends are known only after all rows have been read.
        // If Main has ids 1 to 3 and Challenge 5 to 6, the ids 4 and 7 must stay free; a deal of a
        // third type with id 4 is reported.
        foreach (var deal in Each<PimLevelInfo>())
            Require(!nextIds.ContainsValue(deal.Id), "Id", "the id after the last deal of another type must stay free");
    }

    void CheckParameters()
    {
        Distinct<PimCommonParamInfo>(parameter => parameter.Key);
        foreach (var key in NumberParameters.Concat(TextParameters))
        {
            var type = TextParameters.Contains(key) ? "string" : "int";
            var present = tables.Rows<PimCommonParamInfo>().Any(parameter => parameter.KeyType == type && parameter.Key == key);
            RequireOfTable<PimCommonParamInfo>(present, "Key", $"the {type} parameter \"{key}\" is missing");
        }
        foreach (var parameter in Each<PimCommonParamInfo>())
            CheckParameter(parameter);
    }

    void CheckParameter(PimCommonParamInfo parameter)
    {
        // A value that is no number leaves 0 here, which also fails the rules below for the keys
        // that demand 1 or more.
        var isNumber = int.TryParse(parameter.Value, out var number);
        Require(isNumber || parameter.KeyType != "int", "Value", $"\"{parameter.Value}\" is no whole number");
        switch (parameter.Key)
        {
            case "PhotoDownload": Require(number == 1, "Value", "a picture is saved for exactly 1 advertisement"); break;
            case "LimitedArtisticShowTime" or "LimitedThemeShowTime": Within(number, 1, 3599, "Value"); break;
            case "JourneyUnlockAll": Product(number, "Value"); break;
            case "LevelEnd_Multiple1":
                // "2|3|5" passes; "2|3" has too few parts and "2|0|5" has a part that is not above
                // zero.
                Require(Numbers(parameter.Value, '|') is [> 0, > 0, > 0], "Value", "exactly three multipliers are needed");
                break;
        }
    }

    void CheckFeatures()
    {
        HasRows<PimFunctionInfo>(IdsOf<RuxFunctionType>());
        Distinct<PimFunctionInfo>(feature => feature.Priority);
        foreach (var feature in Each<PimFunctionInfo>())
        {
            var type = (RuxFunctionType)feature.Id;
            Require(Enum.IsDefined(type), "Id", "the game has no such feature");
            Text(feature.Name);
            var announced = AnnouncedFeatures.Contains(type);
            Require(announced || !feature.UnlockPopA, "UnlockPopA", "the unlock screen cannot show this feature");
            Require(announced || !feature.UnlockPopB, "UnlockPopB", "the unlock screen cannot show this feature");
            // Nothing counts advertisements towards AdsReward, so its rewards could never be claimed.
            var (first, last) = type == RuxFunctionType.AdsReward ? (None, None) : (0, LastUnlockLevel);
            // Both ends count, so a level may be 0 to 29. For AdsReward both ends are None, which
            // leaves None as the only value allowed.
            Within(feature.UnlocklevelA, first, last);
            Within(feature.UnlocklevelB, first, last);
            // For other popup types the form id is not checked, so it may hold anything.
            if (feature.PopupType is >= 1 and <= 5)
                Form(feature.PopupFromId);
        }
    }

    void CheckFeaturePreviews()
    {
        foreach (var preview in Each<PimFunctionPreviewInfo>())
        {
            RowOf<PimFunctionInfo>(preview.FunctionId);
            Sprite("Home", preview.BannerName);
            Form(preview.OpenFormId);
        }
    }

    void CheckForms()
    {
        HasRows<PimUIFormInfo>(IdsOf<UIFormId>());
        var forms = tables.Rows<PimUIFormInfo>();
        foreach (var form in Each<PimUIFormInfo>())
        {
            Form(form.Id);
            Require(FormGroups.Contains(form.UIGroupName), "UIGroupName", $"only {string.Join(", ", FormGroups)} may be used");
            // A form named "BigShop" is reported if another row is named "Shop". Two rows with the
            // same name report each other, since each ends with the other.
            var shadowed = forms.FirstOrDefault(other => other != form && form.AssetName.EndsWith(other.AssetName));
            Require(shadowed == null, "AssetName", $"the name ends with that of row {shadowed?.Id}, and would lose its pictures");
        }
    }

    void CheckSounds()
    {
        HasRows<PimSoundInfo>(Enumerable.Range(1, 25));
        foreach (var sound in Each<PimSoundInfo>())
        {
            Require(assets.Sounds.Contains(sound.AssetName), "AssetName", $"there is no sound \"{sound.AssetName}\"");
            Require(sound.Volume is >= 0 and <= 1, "Volume", "the volume must be from 0 to 1");
            Within(sound.Type, 1, 2);
        }
        // A scene with music id 0 names no sound and is passed over; any other id must be a row of
        // the sound table.
        foreach (var scene in Each<PimSceneInfo>().Where(scene => scene.BackgroundMusicId != 0))
            RowOf<PimSoundInfo>(scene.BackgroundMusicId);
    }

    void CheckLanguages()
    {
        Distinct<PimLanguageTypeInfo>(row => row.Language);
        // Names are compared exactly, so a different case or a number in place of the name is
        // refused.
        foreach (var row in Each<PimLanguageTypeInfo>())
            Require(Enum.GetNames<Language>().Contains(row.Language), "Language", $"\"{row.Language}\" is no language");
    }
}
