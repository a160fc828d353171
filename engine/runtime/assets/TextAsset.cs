using System.Text;

namespace Postcard.Engine;

/// <summary>A file's content as it is, for whoever knows how to parse it.</summary>
public sealed class TextAsset(byte[] bytes)
{
    public TextAsset(string text) : this(Encoding.UTF8.GetBytes(text))
    {
    }

    public byte[] Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
