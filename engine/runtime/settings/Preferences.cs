/*
 * Opens and loads one shared SettingsFile when File is first read, then has its changes saved at
 * each frame's end.
 */
namespace Postcard.Engine;

/// <summary>The engine's own key-value file, opened on first use.</summary>
public static class Preferences
{
    static SettingsFile? file;

    static Preferences() => Statics.OnReset(() => file = null);

    public static SettingsFile File => file ??= Open();

    /// <summary>
    /// Reads the field, not File, so saving never opens the file.
    /// </summary>
    public static void SaveChanges() => file?.SaveChanges();

    static SettingsFile Open()
    {
        var opened = new SettingsFile(Path.Combine(Surroundings.Current.DataFolder, "preferences.dat"));
        opened.Load();
        Stage.FrameEnded += SaveChanges;
        return opened;
    }
}
