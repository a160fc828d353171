/*
 * Gathers the fixed texts and numbers by which parts of the framework find each other, grouped by
 * use. PimConfigComponent looks up its typed entries with the Config keys and announces a loaded
 * dictionary with the Notification values. Many keys are built with nameof, so renaming such a
 * constant also changes the text that is looked up. As constants are copied into the assemblies
 * that use them, those must be rebuilt after a value changes.
 */
namespace Postcard.Framework;

/// <summary>The framework's key names, event ids and load priorities.</summary>
public static partial class PimConstant
{
    /// <summary>
    /// NameSpace and FilePrefix hold equal texts but are separate constants, so changing one leaves
    /// the other as it was.
    /// </summary>
    public static class Standard
    {
        public const string NameSpace = "Pim";
        public const string FilePrefix = "Pim";
        public const string HFFilePrefix = "HPim";
        public const string HFNameSpace = "Pim.H";
        public const string PATH_UI = "UI";
        public const string PATH_Modules = "Modules";
        /// <summary>
        /// Repeats the text of HFFilePrefix as a literal, so a new prefix has to be entered here
        /// too.
        /// </summary>
        public const string VuiForm = "HPimVuiForm";
    }

    /// <summary>Keys of the custom and advertisement entries of the configuration.</summary>
    public static class Config
    {
        public const string ShowAllLog = nameof(ShowAllLog);
        public const string ShowNetLog = nameof(ShowNetLog);
        /// <summary>
        /// PimConfigComponent.IsGM reads the custom entry of this name; after a rename here, a
        /// configuration with the old key would read as false.
        /// </summary>
        public const string IsGM = nameof(IsGM);
        public const string OpenCheckNet = nameof(OpenCheckNet);
        /// <summary>
        /// Names the custom entry from which PimConfigComponent.Resources takes the root folder of
        /// asset paths.
        /// </summary>
        public const string CustomSResources = nameof(CustomSResources);
        public const string CustomNameSpace = nameof(CustomNameSpace);
        public const string CustomFilePrefix = nameof(CustomFilePrefix);
        public const string CustomAssembly = nameof(CustomAssembly);
        public const string CustomJniClassName = nameof(CustomJniClassName);
        public const string CustomJniBaseClassName = nameof(CustomJniBaseClassName);
        public const string CustomResourceEncSalt = nameof(CustomResourceEncSalt);
        public const string CustomResourceEncPW = nameof(CustomResourceEncPW);
        public const string CustomHNameSpace = nameof(CustomHNameSpace);
        public const string CustomSecretKey = nameof(CustomSecretKey);
        public const string RemoteConfig = nameof(RemoteConfig);
        public const string AesIv = nameof(AesIv);
        public const string CanShowBannerView = nameof(CanShowBannerView);
        public const string CanShowVideoView = nameof(CanShowVideoView);
        public const string AdVideoViewNode = nameof(AdVideoViewNode);
        public const string BottomBannerNode = nameof(BottomBannerNode);
        public const string TopBannerNode = nameof(TopBannerNode);
        /// <summary>
        /// Written out because the key text differs from the constant's name; nameof would produce
        /// another key.
        /// </summary>
        public const string AndroidProjName = "AndroidGProjName";
        public const string AndroidProj = "AndroidGProj";

        /// <summary>
        /// A name is found by its position: AdName[1] is "TopBanner" and AdName[6] is "Splash".
        /// Removing or inserting an entry would shift the names after it. A constant cannot hold a
        /// list, hence the static read-only field.
        /// </summary>
        public static readonly IReadOnlyList<string> AdName = ["", "TopBanner", "BotBanner", "Inters", "Reward", "", "Splash"];
    }

    /// <summary>Keys of saved records and data nodes.</summary>
    public static class Player
    {
        /// <summary>
        /// The prefix and the small first letter are part of the key, so nameof cannot replace the
        /// literal.
        /// </summary>
        public const string NeedOffLine = "play.needOffLine";
        public const string OfflineTime = "play.offlineTime";
        /// <summary>
        /// Renaming a nameof constant in this group changes the key, and records saved under the
        /// old name are no longer found by it.
        /// </summary>
        public const string OffLineData = nameof(OffLineData);
        public const string PimUserLocalData = nameof(PimUserLocalData);
        public const string DataVersion = nameof(DataVersion);
        public const string UserData = nameof(UserData);
        public const string DailyMissionData = nameof(DailyMissionData);
        public const string AchieveData = nameof(AchieveData);
        public const string GameData = nameof(GameData);
        public const string ShopData = nameof(ShopData);
        public const string LastPlayLevelData = nameof(LastPlayLevelData);
        public const string EnterGameTimes = nameof(EnterGameTimes);
        public const string GamingSoundSwitch = nameof(GamingSoundSwitch);
        public const string MusicSwitch = nameof(MusicSwitch);
        public const string VibrateSwitch = nameof(VibrateSwitch);
        public const string RockerSwitch = nameof(RockerSwitch);
        public const string CameraCoefficient = nameof(CameraCoefficient);
        public const string SoundDelay = nameof(SoundDelay);
    }

    public static class Notification
    {
        /// <summary>
        /// OnDictionaryLoaded pushes this id with LANGUAGE as its argument, so a receiver must look
        /// at the argument to recognise a language change.
        /// </summary>
        public const int EID_UI_BASE = 90000;
        /// <summary>
        /// Loading a dictionary does not push this id; it uses EID_UI_BASE.
        /// </summary>
        public const int EID_UI_LANGUAGE = 90001;
        public const string LANGUAGE = "Language";
        public const string ORIENTATION = "Orientation";
    }

    /// <summary>
    /// The numbers run from 0 for scenes to 100 for configuration, data tables and dictionaries.
    /// Equal numbers, such as those of fonts and UI forms, set no order between the two.
    /// </summary>
    public static class AssetPriority
    {
        public const int ConfigAsset = 100;
        public const int DataTableAsset = 100;
        public const int DictionaryAsset = 100;
        public const int FontAsset = 50;
        public const int MusicAsset = 20;
        public const int SceneAsset = 0;
        public const int SoundAsset = 30;
        public const int UIFormAsset = 50;
    }
}
