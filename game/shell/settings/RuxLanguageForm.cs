/*
 * Shows a row per language from the design data and marks the one in the settings. OnInit hooks up
 * the list's callbacks and reads the rows; OnOpen then sets the count, and CellForRowAtIndexPath
 * fills each cell. A tap is handled by the row itself, which stores and applies the language. The
 * form moves the tick when the "Language" event arrives, by rereading the setting.
 */
namespace Postcard.Game;

/// <summary>Lists the languages and ticks the current one; a tap changes it at once.</summary>
public sealed class RuxLanguageForm : VuiForm
{
    PimScrollList mScrollList = null!;
    PimLanguageTypeInfo[] mLanguageArray = [];
    /// <summary>
    /// Cells by row index, parallel to mLanguageArray. A slot stays null until the list supplies
    /// its cell, which is why refreshing skips nulls.
    /// </summary>
    RuxLanguageItem?[] mLanguageItemArray = [];
    string mLanguageString = "";

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        mScrollList = Node.Get<PimScrollList>("ContentNode/Scroll View");
        mScrollList.onCellForRowAtIndexPath = CellForRowAtIndexPath;
        mScrollList.onInitPimScrollList = InitScrollList;
        mLanguageArray = [.. DesignRows.All<PimLanguageTypeInfo>()];
        mLanguageItemArray = new RuxLanguageItem?[mLanguageArray.Length];
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Read before the count is set, because filling the cells compares each row with this
        // name.
        ReadLanguage();
        mScrollList.ChildCount = mLanguageArray.Length;
    }

    protected override void OnEventHandle(object sender, PimGameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        if (e is not PimEventArgs { EventType: "Language" }) return;
        ReadLanguage();
        foreach (var item in mLanguageItemArray) item?.RefreshData(mLanguageString);
    }

    /// <summary>
    /// Falls back to English when no language has been stored.
    /// </summary>
    void ReadLanguage() => mLanguageString = GameEntry.Setting.GetString(RuxConstant.Setting.Language, nameof(Language.English));

    void CellForRowAtIndexPath(int index, Node child, UICell? cell)
    {
        var item = mLanguageItemArray[index] = (RuxLanguageItem)cell!;
        item.SetData(mLanguageArray[index], mLanguageString);
    }

    void InitScrollList() => mScrollList.BackTop();
}

/// <summary>
/// A row with two labels holding the same name, one for the ticked look and one for the plain; just
/// one of them shows at a time.
/// </summary>
public sealed class RuxLanguageItem : UICell
{
    Button mBtn_Toggle = null!;
    Label mText_On = null!, mText_Off = null!;
    Node mImage_Select = null!;
    PimLanguageTypeInfo mLanguageTypeInfo = null!;

    public void SetData(PimLanguageTypeInfo row, string current)
    {
        mLanguageTypeInfo = row;
        mText_On.Text = mText_Off.Text = row.Name;
        RefreshData(current);
    }

    /// <summary>
    /// Needs the row from SetData. Called alone when the language changes, since the name on the
    /// row stays the same.
    /// </summary>
    public void RefreshData(string current)
    {
        var selected = mLanguageTypeInfo.Language == current;
        mImage_Select.SetActive(selected);
        mText_On.Node.SetActive(selected);
        mText_Off.Node.SetActive(!selected);
    }

    public void OnClick()
    {
        var name = mLanguageTypeInfo.Language;
        // A design row may name a language the enum lacks. Such a tap is ignored before anything
        // is stored, as Enum.Parse would throw on it.
        if (!Enum.GetNames<Language>().Contains(name)) return;
        // Stored before the switch, because the form rereads this setting when it hears of the
        // change.
        GameEntry.Setting.SetString(RuxConstant.Setting.Language, name);
        GameEntry.SetLanguage(Enum.Parse<Language>(name));
        GameEntry.BuiltinData.InitDefaultDictionary();
    }

    protected override void OnWake()
    {
        mBtn_Toggle = Node.Bind("Button_Toggle", OnClick);
        mText_On = mBtn_Toggle.Node.Get<Label>("Text_On");
        mText_Off = mBtn_Toggle.Node.Get<Label>("Text_Off");
        mImage_Select = mBtn_Toggle.Node.Find("Image_Select");
    }
}
