/*
 * Prepares what later steps read and holds start-up until the privacy question has an answer.
 * OnEnter sets the language, the resource variant and the built-in texts, then starts the platform
 * SDK. If the question is already answered it goes on through InitVideo and LeaveForSplash to
 * ProcedureSplash; if not, OnUpdate asks the platform again on its calls and takes the same path
 * once an answer is there.
 */
using Machine = Postcard.Engine.StateMachine<Postcard.Engine.ProcedureManager>;

namespace Postcard.Game;

/// <summary>The first step: language, built-in texts, the host's start and its privacy question.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    public const string LanguageKey = RuxConstant.Setting.Language;

    /// <summary>
    /// True while the privacy answer is still awaited, not once it has been given.
    /// </summary>
    bool mIsInitAgreeToPrivacy;
    bool mIsInitVideo;

    protected override void OnEnter(Machine machine)
    {
        GameEntry.BuiltinData.InitBuildInfo();
        InitLanguageSettings();
        // The variant is picked from Localization.Language, so this has to follow
        // InitLanguageSettings.
        InitCurrentVariant();
        PimDebug.Info("Init quality settings complete.");
        PimDebug.Info("Init sound settings complete.");
        GameEntry.BuiltinData.InitDefaultDictionary();
        GameEntry.Platform.InitSdk(0);
        mIsInitAgreeToPrivacy = GameEntry.Platform.GetAgreeToPrivacyState() == PlatformComponent.PrivacyUnanswered;
        if (!mIsInitAgreeToPrivacy) InitVideo(machine);
    }

    protected override void OnUpdate(Machine machine, float elapseSeconds, float realElapseSeconds)
    {
        if (mIsInitVideo && InitVideoLayer.State == InitVideoState.Done) LeaveForSplash(machine);
        // A negative state means no answer yet. Any other value ends the wait, whatever the player
        // chose, and clearing the flag keeps InitVideo from running again on the next update.
        if (!mIsInitAgreeToPrivacy || GameEntry.Platform.GetAgreeToPrivacyState() < 0) return;
        mIsInitAgreeToPrivacy = false;
        InitVideo(machine);
    }

    static void InitLanguageSettings()
    {
        // The device language is consulted when nothing is stored. The result is saved at once, so
        // a later change of the device language does not alter the game's.
        var language = StoredLanguage() ?? StoreLanguage(SupportedFor(GameEntry.Localization.SystemLanguage));
        GameEntry.Localization.Language = language;
        PimDebug.Info($"Init language settings complete, current language is '{language}'.");
    }

    static Language? StoredLanguage()
    {
        var name = GameEntry.Setting.GetString(LanguageKey, "");
        if (string.IsNullOrEmpty(name)) return null;
        // The test goes by exact name, so an unknown word and a number such as "1" both give
        // English instead of an exception from Parse. The stored text is left as it was.
        return Enum.IsDefined(typeof(Language), name) ? Enum.Parse<Language>(name) : Language.English;
    }

    static Language StoreLanguage(Language language)
    {
        GameEntry.Setting.SetString(LanguageKey, language.ToString());
        GameEntry.Setting.Save();
        return language;
    }

    /// <summary>
    /// Maps the device language to one the game offers: both forms of Portuguese become the
    /// Brazilian one, and an unlisted language such as Italian becomes English.
    /// </summary>
    static Language SupportedFor(Language device) => device switch
    {
        Language.French or Language.German or Language.Japanese or Language.Korean or Language.Russian or Language.Spanish
            or Language.ChineseSimplified or Language.ChineseTraditional => device,
        Language.PortuguesePortugal or Language.PortugueseBrazil => Language.PortugueseBrazil,
        _ => Language.English,
    };

    static void InitCurrentVariant()
    {
        GameEntry.Resource.CurrentVariant = GameEntry.Localization.Language switch
        {
            Language.English => "en-us",
            Language.ChineseTraditional => "zh-tw",
            Language.Korean => "ko-kr",
            _ => "zh-cn",
        };
        PimDebug.Info("Init current variant complete.");
    }

    void InitVideo(Machine machine)
    {
        // The game ships no intro video, so it is always waived.
        InitVideoLayer.State = InitVideoState.Waived;
        mIsInitVideo = InitVideoLayer.State == InitVideoState.Unseen;
        InitVideoEventArgs.Fire(this, mIsInitVideo ? InitVideoEventType.StartPlayVideo : InitVideoEventType.VideoPlayComplete);
        if (!mIsInitVideo) LeaveForSplash(machine);
    }

    void LeaveForSplash(Machine machine)
    {
        // Cleared before the change of state, so a later OnUpdate can not leave a second time
        // through the video test.
        mIsInitVideo = false;
        GameEntry.Base.FrameRate = GameEntry.FrameRate;
        machine.ChangeState<ProcedureSplash>();
    }
}
