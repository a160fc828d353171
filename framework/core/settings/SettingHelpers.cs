namespace Postcard.Framework;

/// <summary>The settings store in use: one binary file in the data folder.</summary>
public class DefaultSettingHelper : SettingStore
{
    public const string SettingFileName = "CorvelSetting.dat";

    SettingsFile? file;

    public string FilePath => Path.Combine(Surroundings.Current.DataFolder, SettingFileName).Replace('\\', '/');

    protected override SettingsFile File => file ??= new SettingsFile(FilePath);
}

/// <summary>The same file, with records written by field and property.</summary>
public class DefaultSettingJsonHelper : DefaultSettingHelper
{
    protected override IRecordFormat Format { get; } = new PimTorvenHelper();
}

/// <summary>A settings store in the engine's preferences, which cannot list their names.</summary>
public class VelmoorSettingHelper : SettingStore
{
    public override int Count => -1;

    protected override SettingsFile File => Preferences.File;

    public override bool Load() => true;

    public override string[] GetAllSettingNames()
    {
        Log.Warning("GetAllSettingNames is not supported.");
        return [];
    }
}

/// <summary>The same preferences, with records written by field and property.</summary>
public class VelmoorSettingJsonHelper : VelmoorSettingHelper
{
    protected override IRecordFormat Format { get; } = new PimTorvenHelper();
}
