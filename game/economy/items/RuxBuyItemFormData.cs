namespace Postcard.Game;

/// <summary>The booster or extra time that a running deal offers to buy.</summary>
public sealed class RuxBuyItemFormData
{
    public int ItemId;

    /// <summary>Null for the dialog's usual title.</summary>
    public string? Title;

    /// <summary>Runs only when the player turns the offer down.</summary>
    public Action? CloseCallback;
}
