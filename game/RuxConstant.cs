/*
 * Gathers the fixed names and numbers that the rest of the game refers to, in nested classes by
 * what they serve. Nothing runs here except the initializers of one vector and two arrays. For the
 * string constants the text is the contract, not the C# name: settings and data nodes are looked
 * up by it, so the code that writes a value and the code that reads it must use the same text.
 * Changing a key of the settings store leaves values saved under the old text unread.
 */
namespace Postcard.Game;

/// <summary>The game's fixed names and numbers.</summary>
public static partial class RuxConstant
{
    /// <summary>Board geometry, pile ids, timings and scores.</summary>
    public static class Game
    {
        public const string GameResources = "GameResources";

        public const int SideViewWidth = 14;
        public const int TopViewHeight = 242;
        public const int BottomViewHeight = 270;
        public const float NormalizeCardWidth = 1.54f;
        public const float NormalizeCardHeight = 2.3f;
        public const float NormalizeCardIntervalX = -0.04f;
        public const float NormalizeCardIntervalY = 0.34f;
        public const float NormalizeOffsetForAllChilds = 0.6f;
        public const float NormalizeOffsetForAllChildsOpened = 0.8f;
        public const float NormalizeOffsetDeckOpen = 0.7f;
        /// <summary>
        /// A Vector2 cannot be a const, so this and the pile arrays below are static readonly
        /// fields, set once by the type's initializer.
        /// </summary>
        public static readonly Vector2 GameCenter = new(5.27f, -5f);

        public const int HintTimer = 10;
        public const int HintFlyTimer = 10;
        public const int HintInterval = 10;

        /// <summary>
        /// The ids from here to COMMUNITY_PIVOTS are all negative and all different, so a single
        /// int can tell them apart. THRON_PIVOTS ends at -104 and COMMUNITY_PIVOTS goes on from
        /// -105 to -111; a new id must miss those as well as -1, -50 and -300.
        /// </summary>
        public const int NULL_CARD = -1;
        public const int DECK_PIVOT = -50;
        public const int DECK_PIVOT_OPEN = -300;
        public static readonly int[] THRON_PIVOTS = [-101, -102, -103, -104];
        public static readonly int[] COMMUNITY_PIVOTS = [-105, -106, -107, -108, -109, -110, -111];

        public const float CardMoveTime = 0.25f;
        public const float CardUpdatePositionTime = 0.15f;
        public const float CardTurnTime = 0.18f;
        public const float CardScaleTime = 0.12f;

        /// <summary>
        /// The scores are all positive amounts, those for undo and time included, so the code that
        /// applies one decides whether it is added or taken away.
        /// </summary>
        public const int Score_Tableu_OpenCard = 5;
        public const int Score_Tableu_MoveToFoundation = 15;
        public const int Score_Deck_MoveToTableu = 5;
        public const int Score_Deck_MoveToFoundation = 10;
        public const int Score_Use_Undo = 2;
        public const int Score_Time_Interval = 10;
        public const int Score_Time_Reduce = 2;

        public const int InterstitialAdStartLevel = 5;
        public const string NoAdsPopLastOpenDateKey = "NoAdsPopForm_LastOpenDate";
    }

    /// <summary>Keys of the settings store.</summary>
    public static class Setting
    {
        public const string Language = "Setting.Language";
        public const string MusicMuted = "Setting.MusicMuted";
        public const string SoundMuted = "Setting.SoundMuted";
        public const string BgMask = "Setting.BgMask";
        public const string AtuoBackdrop = "Setting.AtuoBackdrop";
        public const string AutoBackdropIndex = "Setting.AutoBackdropIndex";
        public const string Hint = "Setting.Hint";
        public const string ActiveMagic = "Setting.ActiveMagic";
        public const string ShowCardQuantity = "Setting.ShowCardQuantity";
        public const string IsOneCardSet = "Setting.IsOneCardSet";
        public const string LeftHandSet = "Setting.LeftHandSet";
        public const string AutoCollect = "Setting.AutoCollect";
        public const string Magic = "Setting.Magic";
        public const string SoundGroupName = "Sound";
        public const string MusicGroupName = "Music";
        public const string UserABState = "UserABState";
        public const string AgreeToPrivacy = "AgreeToPrivacy";
    }

    /// <summary>Keys of the in-memory data nodes; the two card-pack keys belong to the settings store.</summary>
    public static class DataNote
    {
        /// <summary>
        /// With nameof the value equals the identifier, so renaming a constant changes its key too.
        /// RuxAnalyticsService reads the level by the literal "CurrentLevelId", which such a rename
        /// would not follow.
        /// </summary>
        public const string CurrentLevelId = nameof(CurrentLevelId);
        public const string LastLevelId = nameof(LastLevelId);
        public const string CustomLevelId = nameof(CustomLevelId);
        public const string SkipAd = nameof(SkipAd);
        public const string ChallengeDayOfWeek = nameof(ChallengeDayOfWeek);
        public const string MoveCardTimes = nameof(MoveCardTimes);
        public const string MoveToFoundationTimes = nameof(MoveToFoundationTimes);
        public const string StreakCount = nameof(StreakCount);
        public const string MusePackFirstDraw = nameof(MusePackFirstDraw);
        public const string MusePackCurPage = nameof(MusePackCurPage);
    }

    /// <summary>The main levels.</summary>
    public static class Main
    {
        public const int ChapterLevelCount = 10;
    }
}
