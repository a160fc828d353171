namespace Postcard.Game;

/// <summary>Numbered clips that a screen plays as it likes, and can also rewind.</summary>
public sealed class RuxClipAnimation : ClipList
{
    public void JumpToFirstFrame(int index)
    {
        if (Has(index)) StopAt(index, 0);
    }
}
