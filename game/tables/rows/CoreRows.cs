namespace Postcard.Game;

/// <summary>A named parameter; its value is text, converted by <see cref="KeyType"/>.</summary>
public sealed class PimCommonParamInfo : TableRow
{
    public string KeyType { get; private set; } = "";
    public string Key { get; private set; } = "";
    public string Value { get; private set; } = "";
}

/// <summary>The template of one kind of thing on the board.</summary>
public sealed class PimEntityInfo : TableRow
{
    public string AssetName { get; private set; } = "";
}

/// <summary>A feature: when it unlocks, its red dot and its pop-ups.</summary>
public sealed class PimFunctionInfo : TableRow
{
    public string Name { get; private set; } = "";
    public int[] RedPointType { get; private set; } = [];
    public bool IsCheckReview { get; private set; }
    public int UnlocklevelA { get; private set; }
    public int UnlocklevelB { get; private set; }
    public int Priority { get; private set; }
    public bool UnlockPopA { get; private set; }
    public bool UnlockPopB { get; private set; }
    public int PopupType { get; private set; }
    public int PopupCondition { get; private set; }
    public int PopupParam { get; private set; }
    public int PopupFromId { get; private set; }
}

/// <summary>The levels during which the home screen announces a coming feature.</summary>
public sealed class PimFunctionPreviewInfo : TableRow
{
    public int FunctionId { get; private set; }
    public int ShowLevelMinA { get; private set; }
    public int ShowLevelMaxA { get; private set; }
    public int ShowLevelMinB { get; private set; }
    public int ShowLevelMaxB { get; private set; }
    public string BannerName { get; private set; } = "";
    public int OpenFormId { get; private set; }
}

/// <summary>A language on offer, with its own name for itself.</summary>
public sealed class PimLanguageTypeInfo : TableRow
{
    public string Language { get; private set; } = "";
    public string Name { get; private set; } = "";
}

/// <summary>A deal: the order of its 52 cards, its game type and its time limit in seconds.</summary>
public sealed class PimLevelInfo : TableRow
{
    public string Value { get; private set; } = "";
    public int Type { get; private set; }
    public int Time { get; private set; }
}

/// <summary>A scene and its music.</summary>
public sealed class PimSceneInfo : TableRow
{
    public string AssetName { get; private set; } = "";
    public int BackgroundMusicId { get; private set; }
}

/// <summary>A piece of music (type 1) or an effect (type 2).</summary>
public sealed class PimSoundInfo : TableRow
{
    public string AssetName { get; private set; } = "";
    public float Volume { get; private set; }
    public int Type { get; private set; }
    public int Priority { get; private set; }
    public bool Loop { get; private set; }
}
