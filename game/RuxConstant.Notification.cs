/*
 * Gives the events of one channel their names as string constants, next to the channel's number.
 * Apart from EventId, each value is the constant's own identifier through nameof, so the texts are
 * as unique as the identifiers, and renaming a constant changes the text that is sent and
 * compared. Being compile-time constants, they can serve as case labels, but another assembly
 * keeps the old text until it is rebuilt. Their order carries no meaning, unlike that of enum
 * members, so entries can be moved or inserted freely.
 */
namespace Postcard.Game;

public static partial class RuxConstant
{
    /// <summary>The named events of the game's one event channel.</summary>
    public static class Notification
    {
        /// <summary>
        /// The number is shared by the whole channel, so it can't tell one event from another; that
        /// takes the strings below.
        /// </summary>
        public const int EventId = 10001;

        // Screens and framework
        public const string PurchaseSuccess = nameof(PurchaseSuccess);
        public const string UIFormOpen = nameof(UIFormOpen);
        public const string UIFormClose = nameof(UIFormClose);
        public const string FunctionRedPointRefresh = nameof(FunctionRedPointRefresh);
        public const string AdPlayStart = nameof(AdPlayStart);
        public const string AdPlayEnd = nameof(AdPlayEnd);
        /// <summary>
        /// A different text from UIFormClose, so a comparison with one does not match the other.
        /// </summary>
        public const string ForcePopFormClose = nameof(ForcePopFormClose);
        public const string UpdateLevel = nameof(UpdateLevel);
        public const string RefreshItemData = nameof(RefreshItemData);
        public const string RefreshItemBuffData = nameof(RefreshItemBuffData);
        /// <summary>
        /// The capital L is part of the value here and in DownLoadResFail; a hand-typed
        /// "DownloadResSuccess" would not be equal in an ordinal comparison.
        /// </summary>
        public const string DownLoadResSuccess = nameof(DownLoadResSuccess);
        public const string DownLoadResFail = nameof(DownLoadResFail);
        public const string PhotoShowUIVideoLoopPointReached = nameof(PhotoShowUIVideoLoopPointReached);
        /// <summary>
        /// The digits belong to a fixed text; nothing is put together from a number at run time.
        /// </summary>
        public const string Artistic301Buy = nameof(Artistic301Buy);
        public const string FunctionUnlockPopShowEnd = nameof(FunctionUnlockPopShowEnd);
        public const string SignDataUpdate = nameof(SignDataUpdate);
        public const string Vip_Refresh = nameof(Vip_Refresh);
        public const string LifetimePack_BuySuccess = nameof(LifetimePack_BuySuccess);

        // Offers and packs
        public const string LimitArtistic_BuySuccess = nameof(LimitArtistic_BuySuccess);
        public const string LimitArtistic_Ref = nameof(LimitArtistic_Ref);
        public const string LimitTheme_BuySuccess = nameof(LimitTheme_BuySuccess);
        public const string LimitTheme_Ref = nameof(LimitTheme_Ref);
        public const string MusePack_GetReward = nameof(MusePack_GetReward);
        public const string MusePack_CountDownRefresh = nameof(MusePack_CountDownRefresh);
        public const string MusePack_RefreshPhotoList = nameof(MusePack_RefreshPhotoList);
        public const string MusePack_Draw = nameof(MusePack_Draw);
        /// <summary>
        /// BuyGifts and GainGifts are two separate events, and both end in a plural, unlike
        /// ChallengeBuyGift and Showtime_BuyGift.
        /// </summary>
        public const string LoginGifts_BuyGifts = nameof(LoginGifts_BuyGifts);
        public const string LoginGifts_GainGifts = nameof(LoginGifts_GainGifts);

        // Journey (stories)
        public const string JourneyUnlockPhoto = nameof(JourneyUnlockPhoto);
        public const string JourneyRedDotUpdate = nameof(JourneyRedDotUpdate);
        public const string JourneyUnlockAdCount = nameof(JourneyUnlockAdCount);
        public const string JourneyUnlockActor = nameof(JourneyUnlockActor);
        public const string JourneyUnlockAll = nameof(JourneyUnlockAll);
        public const string JourneySelect = nameof(JourneySelect);
        public const string JourneyClickLevelItem = nameof(JourneyClickLevelItem);
        public const string JourneyBackList = nameof(JourneyBackList);

        // Photos
        public const string PhotoDataUpdateLike = nameof(PhotoDataUpdateLike);
        public const string PhotoDataUpdateNewState = nameof(PhotoDataUpdateNewState);
        public const string PhotoDataUpdateGet = nameof(PhotoDataUpdateGet);
        public const string PhotoSetBg = nameof(PhotoSetBg);

        // Shop and themes
        public const string ShopReset = nameof(ShopReset);
        public const string ShopListAdaptationRefresh = nameof(ShopListAdaptationRefresh);
        public const string ShopBuyUpdate = nameof(ShopBuyUpdate);
        public const string ShopAdNumUpdate = nameof(ShopAdNumUpdate);
        public const string ThemeSelectUpdate = nameof(ThemeSelectUpdate);
        /// <summary>
        /// Not the same event as LimitTheme_BuySuccess; even a text search for "ThemeBuySuccess"
        /// misses that one, because of its underscore.
        /// </summary>
        public const string ThemeBuySuccessCallback = nameof(ThemeBuySuccessCallback);
        public const string ThemeCloseSelect = nameof(ThemeCloseSelect);
        public const string ThemeNotGet = nameof(ThemeNotGet);

        // Challenge
        public const string ChallengeBuyGift = nameof(ChallengeBuyGift);
        public const string ChallengeRefreshBattleCount = nameof(ChallengeRefreshBattleCount);
        /// <summary>
        /// "Dat" is spelled this way in the value too, so correcting the identifier would change
        /// the event's text.
        /// </summary>
        public const string ChallengeRefreshDatState = nameof(ChallengeRefreshDatState);

        // Game
        public const string Game_LoadMainLevel = nameof(Game_LoadMainLevel);
        public const string Game_MagicWandAnimationEnd = nameof(Game_MagicWandAnimationEnd);
        /// <summary>
        /// This and the next two are three events with similar names: Game_UpdateAutoCompleted ends
        /// in "Completed", the other two in "Complete".
        /// </summary>
        public const string Game_UpdateAutoCompleted = nameof(Game_UpdateAutoCompleted);
        public const string Game_ActiveAutoComplete = nameof(Game_ActiveAutoComplete);
        public const string Game_ShowAutoComplete = nameof(Game_ShowAutoComplete);
        public const string Game_Fail = nameof(Game_Fail);
        /// <summary>
        /// Also the beginning of Game_ShowHintComplete, which is an event of its own.
        /// </summary>
        public const string Game_ShowHint = nameof(Game_ShowHint);
        public const string Game_ShowHintComplete = nameof(Game_ShowHintComplete);
        /// <summary>
        /// Game_GMSuccess and Game_GMFail are distinct from Game_Success and Game_Fail, so code
        /// that handles only the plain pair does not match these.
        /// </summary>
        public const string Game_GMSuccess = nameof(Game_GMSuccess);
        public const string Game_GMFail = nameof(Game_GMFail);
        public const string Game_UpdateCardQuantityState = nameof(Game_UpdateCardQuantityState);
        /// <summary>
        /// Also the beginning of Game_UpdateCardQuantityState; a prefix test for this one would
        /// take in both.
        /// </summary>
        public const string Game_UpdateCardQuantity = nameof(Game_UpdateCardQuantity);
        public const string Game_BackToMainLevel = nameof(Game_BackToMainLevel);
        public const string Game_UpdateMoves = nameof(Game_UpdateMoves);
        public const string Game_UpdateScore = nameof(Game_UpdateScore);
        public const string Game_NewLevel = nameof(Game_NewLevel);
        public const string Game_NewStage = nameof(Game_NewStage);
        public const string Game_Restart = nameof(Game_Restart);
        public const string Game_RefreshGameForm = nameof(Game_RefreshGameForm);
        public const string Game_OnMapLoadComplete = nameof(Game_OnMapLoadComplete);
        public const string Game_Pause = nameof(Game_Pause);
        public const string Game_StartAutoPlay = nameof(Game_StartAutoPlay);
        public const string Game_DirectPass = nameof(Game_DirectPass);
        /// <summary>
        /// Game_StartAutoPlay begins with this text as well, and so would pass a prefix test meant
        /// for the start alone.
        /// </summary>
        public const string Game_Start = nameof(Game_Start);
        public const string Game_ClickBg = nameof(Game_ClickBg);
        public const string Game_UseItem = nameof(Game_UseItem);
        public const string Game_StageComplete = nameof(Game_StageComplete);
        public const string Game_NextStage = nameof(Game_NextStage);
        /// <summary>
        /// Success has three more names besides the GM one: this, Game_PlaySuccessAnim and
        /// Game_SuccessAnimEnd. Waiting for the wrong one means reacting at another moment.
        /// </summary>
        public const string Game_Success = nameof(Game_Success);
        public const string Game_PlaySuccessAnim = nameof(Game_PlaySuccessAnim);
        public const string Game_SuccessAnimEnd = nameof(Game_SuccessAnimEnd);
        public const string Game_TimeOut = nameof(Game_TimeOut);
        public const string Game_OnDealCardComplete = nameof(Game_OnDealCardComplete);
        public const string Game_UpdateTimes = nameof(Game_UpdateTimes);
        public const string Game_UpdateUndo = nameof(Game_UpdateUndo);
        /// <summary>
        /// The name with _Complete added is a second event, so a listener that needs both has to
        /// check for both.
        /// </summary>
        public const string Game_CollectChangeCard = nameof(Game_CollectChangeCard);
        public const string Game_CollectChangeCard_Complete = nameof(Game_CollectChangeCard_Complete);
        public const string Game_ShowChangeScreenPhoto = nameof(Game_ShowChangeScreenPhoto);
        public const string Game_HideChangeScreenPhoto = nameof(Game_HideChangeScreenPhoto);
        public const string Game_ChangeBg = nameof(Game_ChangeBg);
        public const string Game_ItemSwitch = nameof(Game_ItemSwitch);
        public const string Game_ItemBuffRefresh = nameof(Game_ItemBuffRefresh);
        public const string Game_UpdateHintState = nameof(Game_UpdateHintState);
        /// <summary>
        /// Game_UpdateAutoBackIndex differs from this only by its last word.
        /// </summary>
        public const string Game_UpdateAutoBack = nameof(Game_UpdateAutoBack);
        public const string Game_UpdateAutoBackIndex = nameof(Game_UpdateAutoBackIndex);
        public const string Game_UpdateItemShowState = nameof(Game_UpdateItemShowState);
        public const string Game_ChangeLeftHandMode = nameof(Game_ChangeLeftHandMode);
        public const string Game_AddTime = nameof(Game_AddTime);
        public const string Game_AddStep = nameof(Game_AddStep);
        public const string Game_UpdateLevelProgress = nameof(Game_UpdateLevelProgress);

        // Makeover and showtime
        public const string Change_RefreshState = nameof(Change_RefreshState);
        public const string ChangeList_ChangeSelected = nameof(ChangeList_ChangeSelected);
        public const string Change_Skip = nameof(Change_Skip);
        public const string Change_Play = nameof(Change_Play);
        public const string Change_Photo_SelectedChanged = nameof(Change_Photo_SelectedChanged);
        public const string Showtime_RefreshBuyState = nameof(Showtime_RefreshBuyState);
        public const string Showtime_BuyGift = nameof(Showtime_BuyGift);
        public const string Showtime_RefreshAdCount = nameof(Showtime_RefreshAdCount);

        // Date packs, advertisement rewards, holidays, streaks, tasks
        public const string DatePack_Open = nameof(DatePack_Open);
        public const string DatePack_Get = nameof(DatePack_Get);
        public const string DatePack_ChangeId = nameof(DatePack_ChangeId);
        public const string AdRewards_AddAdCount = nameof(AdRewards_AddAdCount);
        /// <summary>
        /// AccRecharge_GetRewards has the same ending, so the part after the underscore does not
        /// identify the event.
        /// </summary>
        public const string AdRewards_GetRewards = nameof(AdRewards_GetRewards);
        public const string AdRewards_InitAdCount = nameof(AdRewards_InitAdCount);
        public const string AccRecharge_GetRewards = nameof(AccRecharge_GetRewards);
        public const string Holiday_RefreshShowHoliday = nameof(Holiday_RefreshShowHoliday);
        public const string Holiday_RefreshRoleSelect = nameof(Holiday_RefreshRoleSelect);
        public const string Holiday_RefreshPhotoSelect = nameof(Holiday_RefreshPhotoSelect);
        /// <summary>
        /// The failure has its own name beside Holiday_RefreshPhotoSelect, so listening to the
        /// refresh alone does not cover it.
        /// </summary>
        public const string Holiday_PhotoSelectFail = nameof(Holiday_PhotoSelectFail);
        public const string Holiday_BuyCallback = nameof(Holiday_BuyCallback);
        public const string Holiday_OpenHoliday = nameof(Holiday_OpenHoliday);
        public const string Holiday_CloseHolidayList = nameof(Holiday_CloseHolidayList);
        public const string Streak_DataChanged = nameof(Streak_DataChanged);
        /// <summary>
        /// Reset and Update are separate texts, so code that has to follow both must handle each.
        /// </summary>
        public const string SevenDaysTask_Reset = nameof(SevenDaysTask_Reset);
        public const string SevenDaysTask_Update = nameof(SevenDaysTask_Update);
    }
}
