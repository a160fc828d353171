/*
 * Holds the settings of a build as plain fields with defaults and as maps of texts and typed
 * entries, which Read overlays with JSON values. The map properties return the same objects as the
 * public fields, so a change through one shows through the other. Lookups of flags, texts and
 * nodes go through Find and have a fallback; those of numbers, vectors, sprites and fonts index
 * the map directly. Resources and GetDownslopeVersionName keep their first usable result, so the
 * configuration must be read before either is used.
 */
namespace Postcard.Framework;

/// <summary>The configuration of this build, with the overlay of values that the version check brings.</summary>
public partial class PimConfigComponent : Manager
{
    public PimStringDictionary netConfigs = [];
    public PimStringDictionary mAbTestDic = [];
    public PimStringDictionary mQrConfigs = [];
    public PimGroupDictionary mCustomDic = [];
    public PimGroupDictionary mAdConfigDic = [];
    public string ChannelName = "default";
    /// <summary>
    /// GetLoadType turns this default into Bytes, so a caller that reads the field directly sees a
    /// different value.
    /// </summary>
    public PimLoadType LoadType = PimLoadType.OnlyTextInEditor;
    public int DataVersion = 1;
    public int CodeVersion = 1;
    public string VersionName = "1.0.0";
    public int GameId = 1;
    public bool IsDebugTestUrl;
    public bool IsDebugDeviceID;
    public bool IsDebugOpenId;
    public string DebugDeviceUniqueID = "";
    public string DebugOpenId = "123456";
    public PimStringDictionary mTestDeviceIds = [];
    public bool Isallowed;
    public PimGroupDictionary mRemoteConfigDic = [];

    /// <summary>
    /// Cache of the Resources property: once it holds a folder, later changes to the custom entry
    /// no longer reach it.
    /// </summary>
    string _Resources = "";
    /// <summary>
    /// Stays null until VersionName has three parts; after that a new VersionName does not change
    /// it.
    /// </summary>
    string? downslopeVersionName;

    public PimStringDictionary NetConfigs => netConfigs;

    public PimStringDictionary AbTestDic => mAbTestDic;

    public PimStringDictionary QrConfigs => mQrConfigs;

    public PimGroupDictionary CustomDic => mCustomDic;

    public PimGroupDictionary AdConfigDic => mAdConfigDic;

    public PimStringDictionary TestDeviceIds => mTestDeviceIds;

    public PimGroupDictionary RemoteConfigDic => mRemoteConfigDic;

    public string OpenIdUniqueIdentifier => DebugOpenId;

    /// <summary>The root folder in every asset path.</summary>
    public string Resources => _Resources != "" ? _Resources : _Resources = CustomStr(PimConstant.Config.CustomSResources);

    public string DeviceUniqueIdentifier
    {
        get => PimGameEntryBase.Platform?.UniqueIdentifier() ?? "";
        set => DebugDeviceUniqueID = DebugDeviceUniqueID == "" ? DeviceUniqueIdentifier : value;
    }

    /// <summary>
    /// Looked up on each call, so a later Read or AddCustomData takes effect at once.
    /// </summary>
    public bool IsGM => CustomBool(PimConstant.Config.IsGM);

    public bool IsDebug => CustomBool("isDebug");

    public bool IsLogLocalWriter => CustomBool("LogLocalWriter");

    public bool IsShowNetLog => PimDebug.IsOn(PimConstant.Config.ShowNetLog);

    /// <summary>
    /// False stands for a missing key as well as for an entry of another kind, whose Bool was never
    /// set.
    /// </summary>
    public bool CustomBool(string key) => Find(mCustomDic, key)?.Bool ?? false;

    /// <summary>
    /// Returns only the text slot: an entry that Read stored as the Int 5 gives its untouched
    /// StrValue, not "5".
    /// </summary>
    public string CustomStr(string key) => Find(mCustomDic, key)?.StrValue ?? "";

    public Node? CustomObject(string key) => Find(mCustomDic, key)?.GamObject;

    /// <summary>
    /// Has no fallback of its own, unlike CustomBool, so the key must be present.
    /// </summary>
    public Vector3 CustomVec3(string key) => mCustomDic[key].Vector3;

    public Sprite? CustomSprite(string key) => mCustomDic[key].Sprite;

    public Font? CustomFont(string key) => mCustomDic[key].Font;

    public int CustomInt(string key) => mCustomDic[key].Int;

    public float CustomFloat(string key) => mCustomDic[key].Float;

    public bool AdConfigBool(string key) => Find(mAdConfigDic, key)?.Bool ?? false;

    public string AdConfigStr(string key) => Find(mAdConfigDic, key)?.StrValue ?? "";

    public Node? AdConfigObject(string key) => Find(mAdConfigDic, key)?.GamObject;

    public Vector3 AdConfigVec3(string key) => mAdConfigDic[key].Vector3;

    public Sprite? AdConfigSprite(string key) => mAdConfigDic[key].Sprite;

    public Font? AdConfigFont(string key) => mAdConfigDic[key].Font;

    public int AdConfigInt(string key) => mAdConfigDic[key].Int;

    public float AdConfigFloat(string key) => mAdConfigDic[key].Float;

    public bool RemoteBoolValue(string key) => Find(mRemoteConfigDic, key)?.Bool ?? false;

    /// <summary>
    /// Null tells a missing key from a stored text, which AdConfigStr does not do.
    /// </summary>
    public string? RemoteStringValue(string key) => Find(mRemoteConfigDic, key)?.StrValue;

    public void AddCustomData(string key, bool value)
    {
        // An existing entry keeps its object and its kind; only the flag changes, so an Int entry
        // stays an Int entry.
        if (Find(mCustomDic, key) is { } entry) entry.Bool = value;
        else mCustomDic.Add(key, new PimGroup(PimGroup.DataType.Bool, key, value));
    }

    /// <summary>
    /// A repeated key replaces the whole entry, where AddCustomData would change the one already
    /// there.
    /// </summary>
    public virtual void AddRemoteConfigDic(string key, PimGroup entry) => mRemoteConfigDic[key] = entry;

    public virtual void AdTestDeviceIdsc(string key, string value) => mTestDeviceIds.Add(key, value);

    public PimLoadType GetLoadType() => LoadType == PimLoadType.OnlyTextInEditor ? PimLoadType.Bytes : LoadType;

    /// <summary>"1_4_2" for version 1.4.2; empty unless the version has three parts.</summary>
    public string GetDownslopeVersionName()
    {
        // Only a successful split is cached, so a version such as "1.4" is split again at the next
        // call.
        if (downslopeVersionName == null && VersionName.Split('.') is { Length: 3 } parts)
            downslopeVersionName = string.Join('_', parts);
        return downslopeVersionName ?? "";
    }

    static PimGroup? Find(PimGroupDictionary entries, string key) => entries.TryGetValue(key, out var entry) ? entry : null;
}
