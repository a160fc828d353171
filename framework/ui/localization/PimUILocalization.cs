namespace Postcard.Framework;

/// <summary>Makes the label on its node show the text of a key. Its screen refreshes it when the language changes.</summary>
public sealed class PimUILocalization : Component
{
    const int MostArguments = 16;

    public string m_Key = "";
    public List<object?>? m_Values;

    public string Key => m_Key;

    public Label? Text => Node.TryGet<Label>();

    public void SetText()
    {
        if (Text is not { } label) return;
        if (!string.IsNullOrEmpty(m_Key)) label.Text = GetString();
        else label.Text = m_Values is [var first, ..] ? PimObjectConvert.toString(first, "") : "";
    }

    /// <summary>Without arguments, the earlier ones stay.</summary>
    public void SetKey(string key, params object?[] args)
    {
        m_Key = key;
        if (args.Length > 0) m_Values = [.. args];
        SetText();
    }

    public void SetText(params object?[] args)
    {
        if (args.Length > 0 && string.IsNullOrEmpty(m_Key)) PimDebug.Error("Key is null or empty!");
        else if (Text is not null) SetKey(m_Key, args);
    }

    public string GetString() => m_Values is { Count: > 0 and <= MostArguments }
        ? PimGameEntryBase.Localization.GetString(m_Key, [.. m_Values])
        : PimGameEntryBase.Localization.GetString(m_Key);

    protected override void OnWake() => Enabled = false;
}
